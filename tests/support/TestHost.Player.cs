using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Testing;

// What a player can see and do.
public partial class TestHost
{
    /// <summary>The texts of all labels that are shown, covered or not.</summary>
    public IEnumerable<string> VisibleTexts =>
        VisibleNodes.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    public static IEnumerable<Node> VisibleNodes => VisibleBelow(Scenes.Root);

    public bool Shows(string fragment) => VisibleTexts.Any(text => text.Contains(fragment));

    /// <summary>Waits until a label with this text, or a node with this name, can be pressed, and clicks it.</summary>
    public void Tap(string textOrName)
    {
        Node? target = null;
        Until(() => (target = FindPressable(textOrName)) is not null, what: $"\"{textOrName}\" to be pressable");
        Tap(target!);
    }

    /// <summary>Waits until nothing covers the node, and clicks its middle.</summary>
    public void Tap(Node target)
    {
        Until(() => CanPress(target), what: $"{target} to be pressable");
        TapAt(target.WorldBounds.Center);
    }

    public void TapAt(Vector2 point)
    {
        Loop.Input.PointerDown(point);
        Loop.Input.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Loop.Input.PointerDown(from);
        for (var frame = 1f; frame <= frames; frame++)
        {
            Loop.Input.PointerMove(Vector2.Lerp(from, to, frame / frames));
            Step();
        }

        Loop.Input.PointerUp(to);
        Step();
    }

    public void Type(string text)
    {
        Loop.Input.Type(text);
        Step();
    }

    public Node? FindPressable(string textOrName) =>
        VisibleNodes.LastOrDefault(node => (node.Name == textOrName || (node as Label)?.Text == textOrName) && CanPress(node));

    /// <summary>Whether a press on the node's middle would reach a handler in it or around it.</summary>
    public bool CanPress(Node node) =>
        node.IsActiveInScene
        && Loop.Input.HitTest(node.WorldBounds.Center) is { } hit
        && hit.Get<PointerHandler>() is not null
        && (node.IsWithin(hit) || hit.IsWithin(node));

    public void Resize(int width, int height)
    {
        Loop.Resize(new ScreenMetrics(width, height));
        Step();
    }

    /// <summary>Saves the screen as artifacts/screens/NAME-WIDTHxHEIGHT.png.</summary>
    public void Screenshot(string name)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.ScreenPath($"{name}-{Screen.Width}x{Screen.Height}"), png.ToArray());
    }

    static IEnumerable<Node> VisibleBelow(Node node) =>
        node.Active && node.Alpha > 0 ? node.Children.SelectMany(VisibleBelow).Prepend(node) : [];
}
