namespace Ashvale.Content.Guns;

/// <summary>How a shot throws a gun.</summary>
/// <param name="Back">Metres into the shoulder.</param>
/// <param name="Rise">Degrees of muzzle climb.</param>
/// <param name="Seconds">Until it has all but settled.</param>
public readonly record struct Kick(float Back, float Rise, float Seconds);
