using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Builds themed widgets. Each call adds exactly one child to the node that it is called on.</summary>
public static class Widgets
{
    /// <summary>A canvas that fills the window; higher orders lie on top.</summary>
    public static Node FlatScreen(string name, Node? parent, int order)
    {
        var node = new Node(name, parent) { Layer = (int)RLayer.UI };
        node.Add<Canvas>().SortingOrder = order;
        return node;
    }

    extension(Node parent)
    {
        /// <summary>An unseen rectangle for other widgets to lie in.</summary>
        public Node AddGroup(string name, Place place) => place.Add<Widget>(new Node(name, parent)).Node;

        /// <summary>A picture that lets the pointer through.</summary>
        public Picture AddPicture(string name, Sprite? sprite, Place place, Colour? colour = null)
        {
            Picture picture = place.Add<Picture>(new Node(name, parent));
            (picture.Sprite, picture.Colour, picture.BlocksPointer) = (sprite, colour ?? Colour.White, false);
            return picture;
        }

        /// <summary>A plate that stops the pointer.</summary>
        public Node AddPanel(string name, Place place, Sprite? plate = null)
        {
            Picture picture = parent.AddPicture(name, plate ?? Plates.Panel, place);
            picture.BlocksPointer = true;
            return picture.Node;
        }

        /// <summary>Darkens, and blocks, everything behind it.</summary>
        public Node AddScrim(string name, Colour? colour = null)
        {
            Picture picture = parent.AddPicture(name, null, Place.Fill(), colour ?? Theme.Scrim);
            picture.BlocksPointer = true;
            return picture.Node;
        }

        /// <summary>One bold line.</summary>
        public Label AddLabel(
            string name,
            string text,
            Place place,
            float size = Theme.BodySize,
            Colour? colour = null,
            TextAlign align = TextAlign.Centre)
        {
            Label label = place.Add<Label>(new Node(name, parent));
            (label.Text, label.Font, label.FontSize, label.Align) = (text, Font.Bold, size, align);
            (label.Colour, label.Shadow) = (colour ?? Theme.Bone, Theme.Shadow);
            return label;
        }

        /// <summary>Running text, wrapped to its place.</summary>
        public Label AddText(
            string name,
            string text,
            Place place,
            float size = Theme.BodySize,
            Colour? colour = null,
            TextAlign align = TextAlign.Centre)
        {
            Label label = parent.AddLabel(name, text, place, size, colour, align);
            (label.Font, label.Wraps) = (Font.Regular, true);
            return label;
        }

        /// <summary>A panel's heading, with the accent line as its child.</summary>
        public Label AddTitle(string name, string text)
        {
            Label title = parent.AddLabel(name, text, Place.Row(26, 50, 44), Theme.TitleSize);
            title.Node.AddPicture("Rule", Plates.Rule, Place.Row(54, 2), Theme.Accent);
            return title;
        }

        /// <summary>A button whose first child is its label, and whose second is its icon if it has one.</summary>
        public Button AddButton(
            string name, string text, Place place, Action? clicked, bool primary = false, Sprite? icon = null)
        {
            const float IconRoom = 30;
            Button button = parent.AddBlankButton(name, place, clicked, primary);
            float room = icon is null ? 0 : IconRoom;
            Place caption = Place.Fill(14 + room / 2, 4) with { Offset = new Vector2(room / 2, 0) };
            button.Node.AddLabel("Text", text, caption, Theme.ButtonSize);
            if (icon is not null)
            {
                button.Node.AddPicture("Icon", icon, Place.Left(18, 0, 24, 24), Theme.Bone);
            }

            return button;
        }

        public Button AddIconButton(string name, Sprite icon, Place place, Action? clicked, bool primary = false)
        {
            Button button = parent.AddBlankButton(name, place, clicked, primary);
            button.Node.AddPicture("Icon", icon, Place.At(0, 0, place.Size.Y * 0.52f), Theme.Bone);
            return button;
        }

        public Button AddBlankButton(string name, Place place, Action? clicked, bool primary = false)
        {
            Node node = parent.AddPanel(name, place, primary ? Plates.Primary : Plates.Button);
            node.Require<Picture>().LitSprite = primary ? Plates.PrimaryLit : Plates.ButtonLit;
            return node.Add<Button>(button => button.Clicked = clicked);
        }

        /// <summary>A track that fills from the left, and that the player cannot move.</summary>
        public Slider AddBar(string name, Place place)
        {
            Node node = parent.AddGroup(name, place);
            var track = new Place(default, new Vector2(0, 14), new(0.5f), new(0.5f), Vector2.UnitX);
            Node well = node.AddPicture("Track", Plates.Well, track).Node;
            Picture fill = well.AddPicture("Fill", Plates.Rounded, Place.Fill(3), Theme.Accent);
            return node.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));
        }

        public Slider AddSlider(string name, Place place, float min, float max, Action<float>? changed)
        {
            Slider slider = parent.AddBar(name, place);
            Picture handle = slider.Node.AddPicture("Handle", Plates.Primary, Place.At(0, 0, 24, 34));
            handle.LitSprite = Plates.PrimaryLit;
            slider.Node.Require<Widget>().BlocksPointer = slider.Interactable = true;
            (slider.Min, slider.Max, slider.Handle, slider.Face, slider.Changed) = (min, max, handle, handle, changed);
            return slider;
        }

        /// <summary>The picture of a key of the keyboard.</summary>
        public Node AddKeyCap(string key, Place place)
        {
            Node cap = parent.AddPicture("Key " + key, Plates.Well, place).Node;
            cap.AddLabel("Text", key, Place.Fill(4, 0), place.Size.Y * 0.58f, Theme.Muted);
            return cap;
        }
    }
}
