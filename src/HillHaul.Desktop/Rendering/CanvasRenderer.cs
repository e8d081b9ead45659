using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HillHaul.Desktop.Rendering;

/// <summary>
/// Draws the interface's draw list over the world. The canvas is 720 units high and scaled to the
/// window's height (origin lower left, y up); drawing happens in window pixels so that text lands
/// on whole pixels.
/// </summary>
internal sealed class CanvasRenderer(TriangleBatch batch, PictureAtlas atlas, TextRenderer text, MissingPictures missing)
{
    public void Draw(UiDrawList list, PictureLibrary pictures, Vector2 screenSize)
    {
        var commands = list.Commands;
        if (commands.Count == 0)
        {
            return;
        }

        var scale = screenSize.Y / UiDrawList.ReferenceHeight;
        var canvasWidth = screenSize.X / scale;
        batch.Begin(Matrix.CreateOrthographicOffCenter(0f, screenSize.X, screenSize.Y, 0f, -1f, 1f));
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Color.A <= 0f || CanvasCulling.Outside(command, canvasWidth, UiDrawList.ReferenceHeight))
            {
                continue;
            }

            if (command.Kind == UiDrawKind.TextLine)
            {
                DrawText(command, scale, screenSize.Y);
            }
            else
            {
                DrawImage(command, pictures, scale, screenSize.Y);
            }
        }

        batch.End();
    }

    /// <summary>A canvas point in window pixels.</summary>
    public static Vector2 ToPixels(float x, float y, float scale, float screenHeight) => new(x * scale, screenHeight - (y * scale));

    private void DrawText(in UiDrawCommand command, float scale, float screenHeight)
    {
        if (string.IsNullOrEmpty(command.Text))
        {
            return;
        }

        text.DrawLine(batch, command.Text, ToPixels(command.X, command.Y, scale, screenHeight), command.FontSize * scale, command.Bold, Premultiply.Of(command.Color));
    }

    private void DrawImage(in UiDrawCommand command, PictureLibrary pictures, float scale, float screenHeight)
    {
        var region = atlas.White;
        if (command.Picture != null && !atlas.TryGet(pictures, command.Picture, out region))
        {
            missing.Report(command.Picture, "the interface");
            return;
        }

        // A command that gives no part of the picture shows all of it.
        float u0 = command.U0, v0 = command.V0, u1 = command.U1, v1 = command.V1;
        if (u0 == 0f && v0 == 0f && u1 == 0f && v1 == 0f)
        {
            u1 = 1f;
            v1 = 1f;
        }

        var halfW = command.Width * 0.5f;
        var halfH = command.Height * 0.5f;
        var centre = new System.Numerics.Vector2(command.X + halfW, command.Y + halfH);
        var color = Premultiply.Of(command.Color);
        // A plain rectangle (a dimmer, a strip) needs no texture read: the white texel would give its colour as it is.
        var span = command.Picture == null ? batch.ReservePlain(region.Texture, 6) : batch.Reserve(region.Texture, SamplerState.LinearClamp, 6);
        TriangleBatch.Quad(
            span,
            Corner(centre, -halfW, -halfH, command.Angle, scale, screenHeight, color, region.FromLowerLeft(u0, v0)),
            Corner(centre, halfW, -halfH, command.Angle, scale, screenHeight, color, region.FromLowerLeft(u1, v0)),
            Corner(centre, halfW, halfH, command.Angle, scale, screenHeight, color, region.FromLowerLeft(u1, v1)),
            Corner(centre, -halfW, halfH, command.Angle, scale, screenHeight, color, region.FromLowerLeft(u0, v1)));
    }

    private static VertexPositionColorTexture Corner(System.Numerics.Vector2 centre, float dx, float dy, float angle, float scale, float screenHeight, Microsoft.Xna.Framework.Color color, Vector2 uv)
    {
        var offset = angle == 0f ? new System.Numerics.Vector2(dx, dy) : Rotation.Rotate(new System.Numerics.Vector2(dx, dy), angle);
        var p = ToPixels(centre.X + offset.X, centre.Y + offset.Y, scale, screenHeight);
        return new VertexPositionColorTexture(new Vector3(p, 0f), color, uv);
    }
}
