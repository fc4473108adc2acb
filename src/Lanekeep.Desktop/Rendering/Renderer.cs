using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>Draws a <see cref="DrawList"/> in as few calls as its pages and clips allow.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    const int MostQuadsPerCall = 4096;

    static readonly short[] QuadCorners = [0, 1, 2, 2, 1, 3];

    static readonly short[] Indices =
        [.. Enumerable.Range(0, MostQuadsPerCall).SelectMany(quad => QuadCorners.Select(corner => (short)(quad * 4 + corner)))];

    readonly Corner[] _vertices = new Corner[MostQuadsPerCall * 4];
    readonly BasicEffect _effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly TextureCache _textures = new(device);
    Rect _clip;
    int _quadCount;

    // The effect's texture, kept here too, since reading it back from the effect costs a lookup for every quad.
    Texture2D? _page;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    internal TextureCache Textures => _textures;

    /// <param name="viewport">The part of the render target to draw in; the rest is black.</param>
    public void Draw(DrawList list, Rect viewport)
    {
        device.Clear(Xna.Color.Black);
        var wholeTarget = device.Viewport;
        device.Viewport = new Viewport(ToPixels(viewport));
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        _textures.BeginFrame();
        DrawCalls = 0;

        foreach (ref readonly var quad in list.Quads)
        {
            var (page, area) = _textures.Find(quad);
            if (page != _page || quad.Clip != _clip || _quadCount == MostQuadsPerCall)
            {
                Flush(viewport);
                (_effect.Texture, _page, _clip) = (page, page, quad.Clip);
            }
            Append(quad, area);
        }
        Flush(viewport);
        device.Viewport = wholeTarget;
    }

    public void Dispose()
    {
        _textures.Dispose();
        _effect.Dispose();
        _clipped.Dispose();
    }

    /// <summary>With premultiplied blending, a colour of no alpha adds light without hiding anything.</summary>
    internal static Xna.Color ColorOf(in Quad quad)
    {
        var (red, green, blue, alpha) = quad.Color;
        return new Xna.Color(red * alpha, green * alpha, blue * alpha, quad.Additive ? 0 : alpha);
    }

    internal static Xna.Rectangle ToPixels(Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void Append(in Quad quad, Rect area)
    {
        var color = ColorOf(quad);
        var (left, top, right, bottom) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        var (topLeft, topRight) = (quad.TopLeft, quad.TopLeft + quad.Across);
        var corners = _vertices.AsSpan(_quadCount * 4, 4);
        corners[0] = Vertex(topLeft, color, left, top);
        corners[1] = Vertex(topRight, color, right, top);
        corners[2] = Vertex(topLeft + quad.Down, color, left, bottom);
        corners[3] = Vertex(topRight + quad.Down, color, right, bottom);
        _quadCount++;
    }

    static Corner Vertex(Vector2 at, Xna.Color color, float u, float v) => new(at, color, new Vector2(u, v));

    /// <summary>A quad's corner on the viewport, with no depth: a fifth smaller than the stock vertex with one.</summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential, Pack = 1)]
    readonly record struct Corner(Vector2 At, Xna.Color Color, Vector2 Texel) : IVertexType
    {
        static readonly VertexDeclaration Declaration = new(
            new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
            new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
            new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

        VertexDeclaration IVertexType.VertexDeclaration => Declaration;
    }

    void Flush(Rect viewport)
    {
        if (_quadCount == 0)
            return;
        device.ScissorRectangle = ToPixels(_clip with { X = _clip.X + viewport.X, Y = _clip.Y + viewport.Y });
        // Making a page binds it behind the device's back, so the device must not trust what it bound last.
        device.Textures[0] = null;
        _effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quadCount * 4, Indices, 0, _quadCount * 2);
        _quadCount = 0;
        DrawCalls++;
    }
}
