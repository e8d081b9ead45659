using HillHaul.Platform.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Draws the render world's draw list through the main camera: an orthographic view in world
/// units with y up. Sprites come from the atlas; texture coordinates of meshes past 1 repeat the
/// picture and the offset scrolls it: a picture with a texture of its own wraps in the sampler, a
/// repeating picture packed in a page is cut at its repeats. Untextured shapes take the white
/// texel of the page in use, or of the page drawn next, so they cost no texture switch.
/// </summary>
internal sealed class WorldRenderer(TriangleBatch batch, PictureAtlas atlas, MissingPictures missing)
{
    private readonly TileClipper clipper = new(batch);
    private readonly SamplerState wrapUOnly = new() { Filter = TextureFilter.Linear, AddressU = TextureAddressMode.Wrap, AddressV = TextureAddressMode.Clamp, AddressW = TextureAddressMode.Clamp };
    private readonly SamplerState wrapVOnly = new() { Filter = TextureFilter.Linear, AddressU = TextureAddressMode.Clamp, AddressV = TextureAddressMode.Wrap, AddressW = TextureAddressMode.Clamp };

    private readonly NVector2[] corners = new NVector2[4];

    /// <summary>The projection from world units to the window for this camera.</summary>
    public static Matrix ViewProjection(Camera camera, NVector2 screenSize)
    {
        var (min, max) = camera.ViewRect(screenSize);
        return Matrix.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -1000f, 1000f);
    }

    public void Draw(RenderWorld world, Camera camera, NVector2 screenSize)
    {
        world.BuildDrawList();
        batch.Begin(ViewProjection(camera, screenSize));
        var list = world.DrawList;
        for (var i = 0; i < list.Count; i++)
        {
            switch (list[i])
            {
                case SpriteRenderer sprite:
                    DrawSprite(world.Pictures, sprite);
                    break;
                case MeshRenderer mesh:
                    DrawMesh(world.Pictures, mesh, list, i);
                    break;
            }
        }

        batch.End();
    }

    private void DrawSprite(PictureLibrary pictures, SpriteRenderer sprite)
    {
        if (sprite.Sprite == null || sprite.Color.A <= 0f)
        {
            return;
        }

        if (!atlas.TryGet(pictures, sprite.Sprite, out var region))
        {
            missing.Report(sprite.Sprite, sprite);
            return;
        }

        sprite.GetWorldCorners(corners);
        var color = Premultiply.Of(sprite.Color);
        float left = sprite.FlipX ? 1f : 0f, right = 1f - left;
        float bottom = sprite.FlipY ? 1f : 0f, top = 1f - bottom;
        batch.Quad(
            region.Texture,
            SamplerState.LinearClamp,
            Vertex(corners[0], color, region.FromLowerLeft(left, bottom)),
            Vertex(corners[1], color, region.FromLowerLeft(right, bottom)),
            Vertex(corners[2], color, region.FromLowerLeft(right, top)),
            Vertex(corners[3], color, region.FromLowerLeft(left, top)));
    }

    private void DrawMesh(PictureLibrary pictures, MeshRenderer renderer, IReadOnlyList<Renderer> list, int listIndex)
    {
        var mesh = renderer.Mesh;
        var material = renderer.Material;
        if (mesh == null || mesh.TriangleCount == 0 || material.Color.A <= 0f)
        {
            return;
        }

        TextureRegion region;
        if (material.Picture == null)
        {
            region = WhiteFor(pictures, list, listIndex);
        }
        else if (!atlas.TryGet(pictures, material.Picture, out region))
        {
            missing.Report(material.Picture, renderer);
            return;
        }

        var uv = mesh.Uv;
        var m = renderer.LocalToWorldMatrix;
        var color = Premultiply.Of(material.Color);
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        if (region.Repeats)
        {
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (p0, t0) = Corner(vertices, uv, material, m, triangles[i]);
                var (p1, t1) = Corner(vertices, uv, material, m, triangles[i + 1]);
                var (p2, t2) = Corner(vertices, uv, material, m, triangles[i + 2]);
                clipper.Triangle(region, color, p0, t0, p1, t1, p2, t2);
            }

            return;
        }

        // A texture of its own repeats through the sampler; a picture packed among others is stretched once over 0..1.
        var repeat = region.IsWholeTexture;
        var sampler = repeat ? RepeatSampler(material, uv) : SamplerState.LinearClamp;
        var target = batch.Reserve(region.Texture, sampler, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (world, t) = Corner(vertices, uv, material, m, triangles[i]);
            var texture = repeat ? new Vector2(t.X, 1f - t.Y) : region.FromLowerLeft(Math.Clamp(t.X, 0f, 1f), Math.Clamp(t.Y, 0f, 1f));
            target[i] = new VertexPositionColorTexture(new Vector3(world.X, world.Y, 0f), color, texture);
        }
    }

    private static (NVector2 Position, NVector2 Uv) Corner(System.Numerics.Vector3[] vertices, NVector2[] uv, Material material, System.Numerics.Matrix3x2 m, int index)
    {
        var p = vertices[index];
        return (NVector2.Transform(new NVector2(p.X, p.Y), m), material.MapUv(index < uv.Length ? uv[index] : NVector2.Zero));
    }

    /// <summary>The white texel of the page in use, else of the next page the draw list needs, else the interface page's.</summary>
    private TextureRegion WhiteFor(PictureLibrary pictures, IReadOnlyList<Renderer> list, int index)
    {
        if (atlas.TryGetWhite(batch.CurrentTexture, out var white))
        {
            return white;
        }

        for (var i = index + 1; i < list.Count; i++)
        {
            var picture = list[i] switch
            {
                SpriteRenderer sprite => sprite.Sprite,
                MeshRenderer mesh => mesh.Material.Picture,
                _ => null,
            };
            if (picture != null && atlas.TryGet(pictures, picture, out var next))
            {
                atlas.TryGetWhite(next.Texture, out white);
                return white;
            }
        }

        return atlas.White;
    }

    /// <summary>
    /// Wraps along an axis only where the mesh's coordinates leave 0..1 on it: wrapping an axis that
    /// stays inside would blend the picture's opposite edge into this one (a seam along a backdrop's top).
    /// </summary>
    private SamplerState RepeatSampler(Material material, NVector2[] uv)
    {
        if (uv.Length == 0)
        {
            return SamplerState.LinearWrap;
        }

        var min = new NVector2(float.MaxValue);
        var max = new NVector2(float.MinValue);
        foreach (var raw in uv)
        {
            var t = material.MapUv(raw);
            min = NVector2.Min(min, t);
            max = NVector2.Max(max, t);
        }

        const float slack = 1e-4f;
        var wrapU = min.X < -slack || max.X > 1f + slack;
        var wrapV = min.Y < -slack || max.Y > 1f + slack;
        return (wrapU, wrapV) switch
        {
            (true, true) => SamplerState.LinearWrap,
            (true, false) => wrapUOnly,
            (false, true) => wrapVOnly,
            _ => SamplerState.LinearClamp,
        };
    }

    private static VertexPositionColorTexture Vertex(NVector2 position, Microsoft.Xna.Framework.Color color, Vector2 uv) =>
        new(new Vector3(position.X, position.Y, 0f), color, uv);
}
