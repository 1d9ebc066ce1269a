/*
 * Draws a fixed scene that serves as the yardstick for the game's frame times, start-up and
 * memory. The constructor prepares the cards, paints and font once, and RunFrame then only takes
 * events, draws and presents. FrameMeter times RunFrame, and Launch runs it in a process of its
 * own. Changing the scene shifts every target that is expressed as a multiple of it.
 */
using Quipstrip.Artwork;
using Quipstrip.Desktop.Window;
using SkiaSharp;

namespace Quipstrip.Tools;

/// <summary>The baseline: one gradient, ten cards and twenty labelled buttons, drawn straight to the window.</summary>
sealed class BareLoop : IDisposable
{
    const float Column = 160;
    const float CardWidth = 150;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly GameWindow _window;
    readonly SKImage[] _cards;
    readonly SKPaint _gradient = new();
    readonly SKPaint _button = new() { IsAntialias = true, Color = SKColors.SeaGreen };
    readonly SKPaint _letters = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKFont _font = new(Typefaces.FindBold("Quicksand"), 26);

    public BareLoop(GameWindow window)
    {
        _window = window;
        var source = new CardSource();
        var pictures = Enumerable.Range(0, 10).Select(number => source.FindPicture($"Artworks/Base Deck/Base Deck{number:000}")!);
        // Scaling happens here, once, so that a frame pays only for drawing finished images.
        _cards = [.. pictures.Select(picture => picture.Rasterize(CardWidth / picture.Size.Width))];

        var bottom = new SKPoint(0, window.PixelSize.Height);
        // The paint holds its own reference to the shader, so the local one can be disposed. The
        // gradient spans the window's height at construction.
        using var shader = SKShader.CreateLinearGradient(default, bottom, [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp);
        _gradient.Shader = shader;
    }

    public void RunFrame()
    {
        _window.Pump();
        var canvas = _window.Surface.BeginFrame(_window.PixelSize);
        canvas.DrawPaint(_gradient);
        for (var i = 0; i < _cards.Length; i++)
            canvas.DrawImage(_cards[i], 5 + i * Column, 120, Smooth);
        for (var i = 0; i < 20; i++)
        {
            // Integer division makes two rows of ten: button 13 falls in column 3 of row 1, at x =
            // 485 and y = 560.
            var button = SKRect.Create(5 + i % 10 * Column, 460 + i / 10 * 100, CardWidth, 70);
            canvas.DrawRoundRect(button, 16, 16, _button);
            canvas.DrawText($"Button {i}", button.MidX, button.MidY + 9, SKTextAlign.Center, _font, _letters);
        }

        _window.Surface.Present();
    }

    /// <summary>
    /// The window belongs to the caller and stays open.
    /// </summary>
    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[.. _cards, _gradient, _button, _letters, _font])
            resource.Dispose();
    }
}
