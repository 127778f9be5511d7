namespace Ashvale.Engine;

/// <summary>Templates, sounds, textures and texts by resource path. Paths ignore case.</summary>
public static class Resources
{
    private static readonly string[] TextEndings = [".tsv", ".txt"];
    private static readonly Dictionary<string, Lazy<object>> Entries = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, string?> Texts = new(StringComparer.OrdinalIgnoreCase);

    static Resources() => World.OnReset(() =>
    {
        Entries.Clear();
        Texts.Clear();
    });

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Registers a resource that is made at its first load and shared from then on.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Entries[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>Registers a template: a tree that is built once, outside the world, to be instantiated.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () =>
    {
        Node template = World.BuildDormant(build);
        template.RequestAssets();
        return template;
    });

    /// <summary>Registers a template whose assets take long to make, so loading it does not request them.</summary>
    public static void RegisterCostlyTemplate(string path, Func<Node> build) =>
        Register(path, () => World.BuildDormant(build));

    /// <summary>Requests the assets of a template, so that they are there when its first instance is.</summary>
    public static void RequestAssets(string templatePath) => Load<Node>(templatePath)?.RequestAssets();

    /// <summary>Puts a text in place of the file of that path; null stands for a missing file.</summary>
    public static void RegisterText(string path, string? text) => Texts[path] = text;

    public static bool Has(string path) => Entries.ContainsKey(path);

    /// <summary>The resource, or null when there is none of that type. A template is a <see cref="Node"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Like <see cref="Load{T}"/>, for a resource that has to be there.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>A text that ships beside the program, by its path without the ending; null if missing.</summary>
    public static string? LoadText(string path)
    {
        if (Texts.TryGetValue(path, out string? text))
        {
            return text;
        }

        string stem = Path.Combine(AppContext.BaseDirectory, path);
        return TextEndings.Select(ending => stem + ending).Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();
    }
}
