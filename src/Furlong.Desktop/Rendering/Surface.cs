namespace Furlong.Desktop;

/// <summary>Somewhere to draw, with depth and stencil. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height);
