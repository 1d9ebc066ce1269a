namespace Quipstrip.Desktop.Window;

/// <summary>Something that the window system refused, with SDL's reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL.SDL3.SDL_GetError()}");
