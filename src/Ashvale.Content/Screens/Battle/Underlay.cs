namespace Ashvale.Content.Screens;

/// <summary>Keeps a second label under the one on its node, which may be faint or empty.</summary>
internal sealed class Underlay : Component
{
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the label above says nothing.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Whether it otherwise says the same, to make a faint label readable.</summary>
    public bool Repeats { get; set; }

    protected override void OnLateUpdate()
    {
        string above = Node.Require<Label>().Text;
        Label.Text = above.Length == 0 ? Placeholder : Repeats ? above : "";
    }
}
