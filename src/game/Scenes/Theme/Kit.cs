namespace Quipstrip.Game;

/// <summary>The themed pieces that every screen is made from. This file holds structure, text and pictures.</summary>
static partial class Kit
{
    public static Vector2 ReferenceResolution => new(2400, 1080);

    /// <summary>A scene's one canvas.</summary>
    public static Canvas Canvas(params IEnumerable<SceneObject> children)
    {
        var canvas = new Canvas(ReferenceResolution);
        return canvas.Having(new AspectRatioAdjuster { _scaler = canvas }).Having(new SafeAreasController()).With(children);
    }

    /// <summary>A bare node, with no size until it is given one.</summary>
    public static Node Group(params IEnumerable<SceneObject> children) => new Node().With(children);

    /// <summary>Covers the part of the screen that is clear of notches.</summary>
    public static Node Safe(params IEnumerable<SceneObject> children) => Group(children).Fill().Having(new SafeArea());

    /// <summary>Covers its parent with a surface, magnified as far as still holds a design of the given size.</summary>
    public static Node Zoomed(Vector2 design, params IEnumerable<SceneObject> children) =>
        Group(Group(children).Sized(design).Having(new Zoom(design))).Fill();

    public static Node Row(float spacing, params IEnumerable<SceneObject> children) =>
        Group(children).Arranged(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static Node Column(float spacing, params IEnumerable<SceneObject> children) =>
        Group(children).Arranged(new StackLayout(Axis.Vertical) { Spacing = spacing });

    /// <summary>With no column count, it takes as many as fit the width that it is given.</summary>
    public static Node Grid(Vector2 cellSize, Vector2 spacing, int columns = 0) =>
        Group().Arranged(new GridLayout { CellSize = cellSize, Spacing = spacing, Columns = columns, Alignment = Anchor.Top });

    /// <summary>Makes every child as tall as this row, or as wide as this column.</summary>
    public static Node Stretching(this Node stack)
    {
        ((StackLayout)stack.Layout!).StretchesChildren = true;
        return stack;
    }

    public static ScrollView Scroll(Axis axis, Node content) => new(axis, content);

    public static Label Label(TextLook style, string text = "") => new(style, text);

    /// <summary>One line of someone's own words, drawn letter for letter and cut to the width that it is given.</summary>
    public static Label Nickname(TextLook style) => new(style) { Plain = true, Wraps = false, MinScale = 0.75f };

    /// <summary>Lets a label grow with its text up to a width, and wrap from there.</summary>
    public static Label UpTo(this Label label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>An image that a script will load a picture into.</summary>
    public static Image Picture() => new();

    public static Image Picture(string path) =>
        new(Resources.LoadSprite(path) ?? throw new ArgumentException($"There is no picture \"{path}\".", nameof(path)));

    public static Image Icon(string name, float size) => Picture($"Icons/{name}").Sized(size);

    /// <summary>A white symbol for a coloured button.</summary>
    public static Image Glyph(string name, float size) => Picture($"Glyphs/{name}").Sized(size);
}
