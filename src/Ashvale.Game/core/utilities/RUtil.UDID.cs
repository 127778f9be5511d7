/*
 * Makes and caches the player's identifier. GenUserID mixes the local time in milliseconds with
 * bytes taken from GetUniqueID, which joins a count of seconds and a random number in hexadecimal,
 * and writes the result in base 36. The identifier is kept in a static field until it is computed
 * anew or the world is reset.
 */
using System.Net.NetworkInformation;
using BaseX;

namespace RProject;

public static partial class RUtil
{
    /// <summary>The player's short identifier, made on the device from the time and a random number.</summary>
    public static class UDID
    {
        private const int RandomLimit = 1_000_000_000;

        private static readonly DateTime SecondsOrigin = DateTime.UnixEpoch.AddHours(8);
        private static readonly DateTime MillisecondsOrigin = new(2014, 1, 1);
        private static string? _deviceUniqueID;

        static UDID() => World.OnReset(() => _deviceUniqueID = null);

        /// <summary>
        /// Generates on first use and returns the same text afterwards, until computeDeviceUniqueID
        /// replaces it or a reset clears it.
        /// </summary>
        public static string deviceUniqueID => _deviceUniqueID ??= GenUserID();

        public static void computeDeviceUniqueID() => _deviceUniqueID = GenUserID();

        public static string GenUserID()
        {
            long time = (long)(LocalNow - MillisecondsOrigin).TotalMilliseconds;
            // Mixes the upper half of the count into the lower 32 bits, since just those four
            // bytes are used below.
            long folded = time ^ (time >> 32);
            // The hyphens must go first, as they are not hexadecimal digits and the conversion
            // would throw.
            byte[] salt = EncodingExtensions.HexaStringToByteArray(GetUniqueID().Replace("-", ""));
            // Four time bytes come first, lowest one leading, then the last fifth of the salt in
            // reverse. Sixteen hexadecimal digits make 8 salt bytes, of which 8 / 5 = 1 is taken.
            byte[] bytes =
            [
                (byte)folded, (byte)(folded >> 8), (byte)(folded >> 16), (byte)(folded >> 24),
                .. salt.TakeLast(salt.Length / 5).Reverse(),
            ];
            return bytes.ToBase36(bigEndian: false);
        }

        public static string GetUniqueID()
        {
            long seconds = (long)Math.Round((Time.UtcNow - SecondsOrigin).TotalSeconds);
            string id = $"-{(int)seconds:X}-{Random.Shared.Next(RandomLimit):X}";
            CDebug.Log("Generated Unique ID: " + id);
            return id;
        }

        /// <summary>
        /// Takes the first adapter of an Ethernet type, and gives an empty text if there is none.
        /// </summary>
        public static string GetMacAddress() => NetworkInterface.GetAllNetworkInterfaces()
            .FirstOrDefault(adapter => adapter.NetworkInterfaceType is NetworkInterfaceType.Ethernet
                or NetworkInterfaceType.FastEthernetFx
                or NetworkInterfaceType.GigabitEthernet)
            ?.GetPhysicalAddress().GetAddressBytes().ToBase62() ?? "";

        /// <summary>No platform is named in the device id.</summary>
        public static string GetPlatform() => "";
    }
}
