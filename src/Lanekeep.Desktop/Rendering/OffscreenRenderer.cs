/*
 * Draws lists into bitmaps with a game object that is never run and only supplies the graphics
 * device. One renderer lives as long as this object, so its cached textures carry over between
 * pictures, while each picture gets a new target.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Lanekeep.Desktop;

/// <summary>The window's renderer, drawing into a picture instead. It needs a display, but shows nothing on it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly Xna.Game _context = new();
    readonly Renderer _renderer;

    public OffscreenRenderer()
    {
        Xna.IGraphicsDeviceManager graphics =
            new Xna.GraphicsDeviceManager(_context) { GraphicsProfile = GraphicsProfile.HiDef };
        // Running the game would create the device; here it must be made by hand before the
        // renderer can use it.
        graphics.CreateDevice();
        _renderer = new Renderer(_context.GraphicsDevice);
    }

    public int DrawCalls => _renderer.DrawCalls;

    internal GraphicsDevice Device => _context.GraphicsDevice;
    internal Renderer Renderer => _renderer;

    /// <summary>What a window of the <see cref="Screen"/>'s size would show.</summary>
    public SKBitmap Draw(DrawList list)
    {
        var device = _context.GraphicsDevice;
        using var target = new RenderTarget2D(device, Screen.Width, Screen.Height);
        device.SetRenderTarget(target);
        _renderer.Draw(list, Screen.Viewport);
        device.SetRenderTarget(null);

        // Four bytes per pixel, red first: the target's default format matches the bitmap's, so
        // the bytes are copied unconverted.
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _context.Dispose();
    }
}
