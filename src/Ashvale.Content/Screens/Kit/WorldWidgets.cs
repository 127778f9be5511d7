using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Builds widgets that stand in the world. Sizes are in canvas units, of which the parent's unit has some.
/// </summary>
public static class WorldWidgets
{
    public const int PlateOrder = 10;
    public const int ButtonOrder = 12;
    public const int InkOrder = 14;

    /// <summary>Drawn over whatever lies in front of it.</summary>
    public static Material OnTop { get; } = new(Shading.Unlit, Blend.Alpha) { Fogged = false, AlwaysVisible = true };

    public static Material TextOnTop { get; } = new(Shading.Text, Blend.Alpha) { Fogged = false, AlwaysVisible = true };

    /// <summary>A material that shows a whole sprite, clear of the fog.</summary>
    public static Material Showing(Sprite? sprite, bool onTop = false) =>
        new(Shading.Unlit, Blend.Alpha) { Texture = sprite?.Texture, Fogged = false, AlwaysVisible = onTop };

    extension(Node parent)
    {
        /// <param name="unit">The length of a canvas unit in the parent's space.</param>
        public Node AddWorldCanvas(string name, float unit, int order, Material? material = null)
        {
            var node = new Node(name, parent) { LocalScale = new Vector3(unit) };
            node.Add<Canvas>(
                canvas => (canvas.InWorld, canvas.SortingOrder, canvas.Material) = (true, order, material));
            return node;
        }

        /// <summary>A node at an edge of the map's view, whose unit is the canvas unit.</summary>
        public Node AddDock(string name, Vector2 anchor, float x, float y) =>
            new Node(name, parent).Add<ViewDock>(dock => (dock.Anchor, dock.Offset) = (anchor, new Vector2(x, y))).Node;

        public WorldButton AddWorldButton(string name, Place place, Sprite? icon = null, float unit = 1)
        {
            const float Thickness = 6;
            var node = new Node(name, parent) { LocalPosition = new Vector3(place.Offset, 0) * unit };
            node.Add<BoxCollider>().Size = new Vector3(place.Size, Thickness) * unit;
            node.Add<VRButton>().disableColor = true;
            Picture face = node.AddWorldCanvas("Canvas", unit, ButtonOrder)
                .AddPicture("Face", Plates.Button, place with { Offset = default });
            face.LitSprite = Plates.ButtonLit;
            if (icon is not null)
            {
                face.Node.AddPicture(
                    "Icon", icon, Place.At(0, 0, Math.Min(place.Size.X, place.Size.Y) * 0.6f), Theme.Bone);
            }

            return node.Add<WorldButton>(button => button.Face = face);
        }

        /// <summary>A 3D text; its position and size are in the parent's own units.</summary>
        public VRTextMesh AddWorldText(string name, string text, Vector2 position, float size, Colour? colour = null)
        {
            var node = new Node(name, parent) { LocalPosition = new Vector3(position, 0) };
            TextMesh mesh = node.Add<TextMesh>();
            (mesh.Text, mesh.Size, mesh.Colour, mesh.Shadow) = (text, size, colour ?? Theme.Bone, Theme.Shadow);
            return node.Add<VRTextMesh>(label => label.sortingOrder = InkOrder);
        }

        /// <summary>A square picture on a mesh renderer; its position and side are in the parent's own units.</summary>
        public MeshRenderer AddWorldPicture(string name, Material material, Vector2 position, float side)
        {
            var node =
                new Node(name, parent) { LocalPosition = new Vector3(position, 0), LocalScale = new Vector3(side) };
            return node.Add<MeshRenderer>(
                shown => (shown.Mesh, shown.Material, shown.SortingOrder) = (Mesh.Quad, material, InkOrder));
        }
    }
}
