namespace Ashvale.Engine;

/// <summary>The meshes and textures that have been requested, for the host to send ahead once they are baked.</summary>
public static class UploadQueue
{
    private static readonly HashSet<object> Waiting = [];

    /// <summary>A <see cref="Mesh"/> or <see cref="Texture"/> that is held, or null when there is none.</summary>
    public static object? TakeReady()
    {
        lock (Waiting)
        {
            foreach (object candidate in Waiting)
            {
                if (candidate is Mesh { IsHeld: true } or Texture { IsHeld: true })
                {
                    Waiting.Remove(candidate);
                    return candidate;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// Whether something waiting is held, so that the next frame drawn would send it to the card and let go of it.
    /// </summary>
    public static bool HasReady
    {
        get
        {
            lock (Waiting)
            {
                foreach (object candidate in Waiting)
                {
                    if (candidate is Mesh { IsHeld: true } or Texture { IsHeld: true })
                    {
                        return true;
                    }
                }

                return false;
            }
        }
    }

    /// <summary>Whether the mesh or texture was asked for and is still to be taken.</summary>
    public static bool IsWaiting(object meshOrTexture)
    {
        lock (Waiting)
        {
            return Waiting.Contains(meshOrTexture);
        }
    }

    internal static void Add(object meshOrTexture)
    {
        if (!Bakery.IsOpen)
        {
            return;
        }

        lock (Waiting)
        {
            Waiting.Add(meshOrTexture);
        }
    }
}
