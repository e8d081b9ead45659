using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured triangles and draws them with one call per run of the same
/// texture and sampler. World sprites and meshes, interface images and text glyphs all go
/// through it; the vertex buffer is kept between frames, so drawing allocates nothing.
/// </summary>
internal sealed class TriangleBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxVertices = 3 * 16384;

    private readonly BasicEffect effect;
    private readonly BasicEffect solidEffect;
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[3 * 1024];
    private int count;
    private Texture2D? texture;
    private SamplerState sampler = SamplerState.LinearClamp;
    private Texture2D? bound;
    private bool solid;

    public TriangleBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        effect = VertexColoured(device, textured: true);
        solidEffect = VertexColoured(device, textured: false);
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Draw calls issued since the last <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draw calls since the last <see cref="Begin"/> that had to bind another texture than the call before.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>The texture of the triangles waiting to be drawn, if any.</summary>
    public Texture2D? CurrentTexture => texture;

    /// <summary>Starts a pass with a projection (world or canvas); everything drawn until <see cref="End"/> shares it.</summary>
    public void Begin(Matrix viewProjection)
    {
        effect.Projection = viewProjection;
        solidEffect.Projection = viewProjection;
        solid = false;
        DrawCalls = 0;
        TextureSwitches = 0;
        count = 0;
        texture = null;
        var device = GraphicsDevice;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        // The world is y up, which turns every triangle's winding around: nothing is culled.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void End() => Flush();

    /// <summary>Starts a new frame's count of texture switches: its first draw call counts as one.</summary>
    public void NewFrame() => bound = null;

    /// <summary>Room for <paramref name="vertexCount"/> vertices (whole triangles) drawn with this texture and sampler.</summary>
    public Span<VertexPositionColorTexture> Reserve(Texture2D tex, SamplerState samplerState, int vertexCount) =>
        Reserve(tex, samplerState, vertexCount, plain: false);

    /// <summary>
    /// Room for triangles of one colour: they are drawn without reading the texture, which spares
    /// a software rasteriser a texture fetch per pixel. The texture stays bound for the next run.
    /// </summary>
    public Span<VertexPositionColorTexture> ReservePlain(Texture2D tex, int vertexCount) =>
        Reserve(tex, sampler, vertexCount, plain: true);

    private Span<VertexPositionColorTexture> Reserve(Texture2D tex, SamplerState samplerState, int vertexCount, bool plain)
    {
        if (plain != solid || (!plain && (tex != texture || samplerState != sampler)) || count + vertexCount > MaxVertices)
        {
            Flush();
            texture = tex;
            sampler = samplerState;
            solid = plain;
        }

        if (count + vertexCount > vertices.Length)
        {
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, count + vertexCount));
        }

        var span = vertices.AsSpan(count, vertexCount);
        count += vertexCount;
        return span;
    }

    /// <summary>Adds a quad given by its corners in order around it.</summary>
    public void Quad(Texture2D tex, SamplerState samplerState, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c, in VertexPositionColorTexture d) =>
        Quad(Reserve(tex, samplerState, 6), a, b, c, d);

    /// <summary>Writes a quad's two triangles into six reserved vertices.</summary>
    public static void Quad(Span<VertexPositionColorTexture> span, in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c, in VertexPositionColorTexture d)
    {
        span[0] = a;
        span[1] = b;
        span[2] = c;
        span[3] = a;
        span[4] = c;
        span[5] = d;
    }

    /// <summary>Glyph quads from the text library, which names the corners by place.</summary>
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight) =>
        Quad(texture, SamplerState.LinearClamp, topLeft, topRight, bottomRight, bottomLeft);

    private static BasicEffect VertexColoured(GraphicsDevice device, bool textured) => new(device)
    {
        TextureEnabled = textured,
        VertexColorEnabled = true,
        LightingEnabled = false,
        World = Matrix.Identity,
        View = Matrix.Identity,
    };

    public void Dispose()
    {
        effect.Dispose();
        solidEffect.Dispose();
    }

    private void Flush()
    {
        if (count == 0 || texture == null)
        {
            count = 0;
            return;
        }

        var device = GraphicsDevice;
        if (solid)
        {
            solidEffect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            DrawCalls++;
            count = 0;
            return;
        }

        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = sampler;
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
        DrawCalls++;
        if (texture != bound)
        {
            TextureSwitches++;
            bound = texture;
        }
        count = 0;
    }
}
