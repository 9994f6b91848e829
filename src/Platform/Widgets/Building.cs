namespace Solvo.Platform.Widgets;

/// <summary>Lets a view make, size and place a widget in one line.</summary>
public static class Building
{
    extension(SceneObject parent)
    {
        /// <summary>An invisible box that holds other widgets.</summary>
        public Widget AddBox(string name, float width = 0, float height = 0) => new Widget(parent, name).Sized(width, height);

        /// <summary>An invisible box as large as its parent, so that anchors reach the same corners.</summary>
        public Widget AddLayer(string name) => new(parent, name) { FillsParent = true };

        /// <summary>Covers the parent and keeps the pointer from everything behind it.</summary>
        public Sheet AddBlocker(Color color = default) => new(parent, color) { FillsParent = true, BlocksPointer = true };

        /// <param name="key">The picture, or null for one that is set later.</param>
        public Image AddImage(string? key, float width, float? height = null) =>
            new Image(parent, key is null ? null : parent.Engine.Assets.Art.Get(key)).Sized(width, height ?? width);

        public Image AddBackground(string key) =>
            new(parent, parent.Engine.Assets.Art.Get(key)) { FillsParent = true, Covers = true };

        /// <summary>One line of text.</summary>
        public Label AddLabel(string text, TextStyle style, float width) =>
            new Label(parent, text, style).Sized(width, style.Size * 1.3f);

        /// <summary>Text that wraps.</summary>
        public Label AddParagraph(string text, TextStyle style, float width, float height) =>
            new Label(parent, text, style) { Wraps = true }.Sized(width, height);

        public Grid AddGrid(int columns, float cellWidth, float cellHeight) => new(parent, columns, new(cellWidth, cellHeight));

        /// <summary>A grid of a single row.</summary>
        public Grid AddRow(float cellWidth) => parent.AddGrid(int.MaxValue, cellWidth, 0);

        public ScrollList AddList(float width, float height, float rowHeight, int columns = 1) =>
            new ScrollList(parent, columns, new Vector2(width / columns, rowHeight)).Sized(width, height);
    }

    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Puts the centre at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Anchor = anchor;
            return widget.At(x, y);
        }
    }
}
