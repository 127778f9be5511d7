namespace Ashvale.Engine;

/// <summary>Replaces the running scene by another, between two frames.</summary>
public static class SceneLoader
{
    private static readonly OrderedDictionary<string, Action> Recipes = [];
    private static SceneLoad? pending;

    static SceneLoader() => World.OnReset(() =>
    {
        Recipes.Clear();
        pending = null;
        Current = "";
        Loaded = null;
    });

    /// <summary>Raised with the scene's name after its creation callbacks and before its starts.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The name of the running scene; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Registers the function that builds a scene's nodes.</summary>
    /// <remarks>It runs while the old scene is alive, so it only builds; its components act once created.</remarks>
    public static void Register(string name, Action build) => Recipes[name] = build;

    public static bool IsRegistered(string name) => Recipes.ContainsKey(name);

    /// <summary>Loads a scene before the next frame, whether or not its assets are ready.</summary>
    public static void Load(string name) => Begin(name, waitsForAssets: false);

    /// <summary>Loads the scene that was registered at a position; 0 is the first scene.</summary>
    public static void Load(int index) => Load(Recipes.GetAt(index).Key);

    /// <summary>Loads a scene once its meshes, textures and sounds have been made, unless told not to wait.</summary>
    public static SceneLoad LoadInBackground(string name, bool waitsForAssets = true) => Begin(name, waitsForAssets);

    internal static void Advance()
    {
        if (pending is not { } load)
        {
            return;
        }

        load.Roots ??= Build(load.Name);
        if (load.WaitsForAssets && Bakery.IsBusy)
        {
            load.Progress = MathF.Max(load.Progress, Bakery.Progress * (SceneLoad.ReadyProgress - 0.01f));
            return;
        }

        load.Progress = SceneLoad.ReadyProgress;
        if (load.AllowActivation)
        {
            Activate(load, load.Roots);
        }
    }

    private static SceneLoad Begin(string name, bool waitsForAssets)
    {
        if (!IsRegistered(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        pending?.IsDone = true;
        return pending = new SceneLoad(name, waitsForAssets);
    }

    private static Node[] Build(string name)
    {
        Node[] roots = World.BuildDormant(() =>
        {
            World.Guard(Recipes[name]);
            return World.RootsUnderConstruction.ToArray();
        });
        Array.ForEach(roots, root => root.RequestAssets());
        return roots;
    }

    private static void Activate(SceneLoad load, Node[] roots)
    {
        pending = null;
        Unload();
        Current = load.Name;
        Array.ForEach(roots, root => root.MoveTo(null, World.Roots));
        Node.ActivateTogether(roots);
        load.Roots = null;
        load.Progress = 1f;
        load.IsDone = true;
        World.Guard(() => Loaded?.Invoke(load.Name));
    }

    // Destroy callbacks may make nodes of their own, which belong to the old scene too.
    private static void Unload()
    {
        while (World.Roots.Where(root => !root.IsKeptAcrossScenes).ToArray() is { Length: > 0 } leaving)
        {
            Node.DestroyTogether(leaving);
        }
    }
}
