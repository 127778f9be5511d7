namespace Ashvale.Engine;

/// <summary>Numbers, colours and textures by name: the content of a material, or one renderer's overrides.</summary>
[Copied]
public class MaterialValues
{
    [Copied]
    private Dictionary<string, Vector4> numbers = [];

    [Copied]
    private Dictionary<string, Texture> textures = [];

    // The version at which the set was last emptied; a new set, or a copy, has yet to be.
    private int clearedAt = -1;

    private MaterialWatch? watch;

    public bool IsEmpty => numbers.Count == 0 && textures.Count == 0;

    /// <summary>Changes with every value set or cleared, so that a writer can tell its values still stand.</summary>
    public int Version { get; private set; }

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector4 value)
    {
        numbers[name] = value;
        NoteChange();
    }

    public void Set(string name, Colour value) => Set(name, value.Rgba);

    public void Set(string name, Texture? value)
    {
        NoteChange();
        if (value is null)
        {
            textures.Remove(name);
            return;
        }

        textures[name] = value;
    }

    public float GetFloat(string name, float fallback = 0) => TryGet(name, out Vector4 value) ? value.X : fallback;

    public Vector4 GetVector(string name, Vector4 fallback = default) => numbers.GetValueOrDefault(name, fallback);

    public Colour GetColour(string name, Colour fallback = default) =>
        TryGet(name, out Vector4 value) ? Colour.From(value) : fallback;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public bool TryGet(string name, out Vector4 value) => numbers.TryGetValue(name, out value);

    /// <summary>Empties the set; one that has not changed since it was last emptied is not touched again.</summary>
    public void Clear()
    {
        if (clearedAt == Version)
        {
            return;
        }

        numbers.Clear();
        textures.Clear();
        NoteChange();
        clearedAt = Version;
    }

    /// <summary>Has every later change of this set counted by <paramref name="by"/>.</summary>
    public void Watch(MaterialWatch by)
    {
        if (watch != by)
        {
            watch?.Count();
            watch = by;
        }
    }

    /// <summary>Replaces every value with those of another set.</summary>
    public void CopyFrom(MaterialValues other)
    {
        if (ReferenceEquals(other, this))
        {
            return;
        }

        Clear();
        foreach ((string name, Vector4 value) in other.numbers)
        {
            numbers[name] = value;
        }

        foreach ((string name, Texture texture) in other.textures)
        {
            textures[name] = texture;
        }

        NoteChange();
    }

    private void NoteChange()
    {
        Version++;
        watch?.Count();
    }

    /// <summary>Starts baking the textures.</summary>
    public void Request()
    {
        foreach (Texture texture in textures.Values)
        {
            texture.Request();
        }
    }
}
