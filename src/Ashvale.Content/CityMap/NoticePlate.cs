using Ashvale.Content.Screens;

namespace Ashvale.Content.CityMap;

/// <summary>Shows one of the map's notices on a plate, since bare lettering is lost against the city.</summary>
public sealed class NoticePlate : Component
{
    private const float Padding = 44;

    /// <summary>Metres to a canvas unit for each metre from the eye, which keeps its size on the screen.</summary>
    private const float UnitPerMetre = 0.0021f;

    private (string? Heading, string Message) shown;

    public TextMesh? Heading { get; set; }

    public TextMesh Message { get; set; } = null!;

    /// <summary>How far below the notice the plate hangs.</summary>
    public float Drop { get; set; }

    public Picture Plate { get; set; } = null!;

    public Label Words { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        Node.Require<CanvasGroup>().Alpha = Message.Colour.A * 2;
        if (Message.Colour.A <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        Node.Position = Message.Node.Position + Vector3.Down * Drop;
        Node.Rotation = camera.Node.Rotation;
        Node.LocalScale = new Vector3(UnitPerMetre * camera.WorldToViewport(Node.Position).Z);
        Words.Colour = Colour.Lerp(Message.Colour.WithAlpha(1), Theme.Bone, 0.2f);
        if (shown != (Heading?.Text, Message.Text))
        {
            shown = (Heading?.Text, Message.Text);
            Words.Text = string.IsNullOrEmpty(shown.Heading) ? shown.Message : $"{shown.Heading}: {shown.Message}";
            Plate.Size = Plate.Size with { X = Words.Font.Measure(Words.ShownText, Words.FontSize).X + Padding };
        }
    }
}
