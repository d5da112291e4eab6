using System.Numerics;
using Raylib_cs;
using Siege.Engine;
using Color = Raylib_cs.Color;
using Image = Siege.Engine.Image;

namespace Siege.Desktop;

/// <summary>
/// Draws every active canvas over the world, lowest sort order first and each in hierarchy order. Every graphic is
/// drawn in its own rectangle's space: the element's transform (canvas scale, local scale, z rotation) goes on the
/// rlgl matrix, mapped from the engine's y-up pixels to raylib's y-down ones, so one path serves every element.
/// </summary>
internal static class UiPainter
{
    private static readonly Vector2[] FillPoints = new Vector2[Image.MaxFillPoints];

    /// <summary>
    /// Draws the canvases under the renderers that go over the interface (<paramref name="aboveWorld"/> false) or
    /// those above them (see <see cref="RenderWorld.OverInterfaceCanvasOrder"/>).
    /// </summary>
    public static void Draw(Runtime runtime, GpuTextures textures, FontLibrary fonts, bool aboveWorld)
    {
        var canvases = runtime.EventSystem.Canvases;
        if (canvases.Count == 0) return;
        var screenHeight = runtime.Screen.Height;
        // Mirrored elements (negative scale) turn their quads over; draw both faces.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (canvas.SortOrder >= RenderWorld.OverInterfaceCanvasOrder != aboveWorld) continue;
            canvas.UpdateLayout();
            var graphics = canvas.Graphics;
            for (var i = 0; i < graphics.Count; i++)
            {
                var graphic = graphics[i];
                var drawColor = graphic.DrawColor;
                if (drawColor.A <= 0f) continue;
                var color = UiColor.ToRaylib(drawColor);
                PushElementSpace(graphic.RectTransform.Transform.LocalToWorld, screenHeight);
                switch (graphic)
                {
                    case Image image:
                        DrawImage(image, color, textures);
                        break;
                    case Siege.Engine.Text text:
                        UiTextPainter.Draw(text, color, fonts.Font);
                        break;
                }
                Rlgl.PopMatrix();
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Sets the rlgl matrix so that drawing at (x, -y) lands where the element's local point (x, y) is on screen.
    /// Two mirrorings (local y up to y down, screen y up to y down) cancel, so quads keep their winding.
    /// </summary>
    private static unsafe void PushElementSpace(Matrix4x4 world, int screenHeight)
    {
        var m = stackalloc float[16];
        m[0] = world.M11;
        m[1] = -world.M12;
        m[2] = 0f;
        m[3] = 0f;
        m[4] = -world.M21;
        m[5] = world.M22;
        m[6] = 0f;
        m[7] = 0f;
        m[8] = 0f;
        m[9] = 0f;
        m[10] = 1f;
        m[11] = 0f;
        m[12] = world.M41;
        m[13] = screenHeight - world.M42;
        m[14] = 0f;
        m[15] = 1f;
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(m);
    }

    private static void DrawImage(Image image, Color tint, GpuTextures textures)
    {
        var rect = image.GetDrawRect();
        var dest = new Rectangle(rect.X, -rect.YMax, rect.Width, rect.Height);
        var sprite = image.Sprite;
        if (image.Type == ImageType.Filled)
        {
            DrawFilled(image, rect, sprite, tint, textures);
            return;
        }
        if (sprite is null)
        {
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }
        var texture = textures.Get(sprite.Texture);
        var source = new Rectangle(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
        var border = sprite.Border;
        if (image.Type != ImageType.Sliced || border == Vector4.Zero)
        {
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
            return;
        }
        // raylib draws 9-slice borders at their pixel size; scale the space so they come out in canvas units.
        var ppu = image.PixelsPerUnitMultiplier;
        var patch = new NPatchInfo
        {
            Source = source,
            Left = (int)border.X,
            Bottom = (int)border.Y,
            Right = (int)border.Z,
            Top = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        Rlgl.PushMatrix();
        Rlgl.Scalef(1f / ppu, 1f / ppu, 1f);
        var scaled = new Rectangle(dest.X * ppu, dest.Y * ppu, dest.Width * ppu, dest.Height * ppu);
        Raylib.DrawTextureNPatch(texture, patch, scaled, Vector2.Zero, 0f, tint);
        Rlgl.PopMatrix();
    }

    private static void DrawFilled(Image image, Siege.Engine.Rect rect, Sprite? sprite, Color tint, GpuTextures textures)
    {
        var count = image.GetFillPolygon(FillPoints);
        if (count < 3) return;
        uint textureId;
        float u0 = 0f, v0 = 0f, du = 1f, dv = 1f;
        if (sprite is null)
        {
            textureId = Rlgl.GetTextureIdDefault();
        }
        else
        {
            var texture = textures.Get(sprite.Texture);
            textureId = texture.Id;
            u0 = (float)sprite.Rect.X / texture.Width;
            v0 = (float)sprite.Rect.Y / texture.Height;
            du = (float)sprite.Rect.Width / texture.Width;
            dv = (float)sprite.Rect.Height / texture.Height;
        }
        // Triangles go out as quads with a repeated corner: rlgl resets the texture when the primitive mode changes.
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 1; i < count - 1; i++)
        {
            Rlgl.CheckRenderBatchLimit(4);
            FanVertex(FillPoints[0], rect, u0, v0, du, dv);
            FanVertex(FillPoints[i], rect, u0, v0, du, dv);
            FanVertex(FillPoints[i + 1], rect, u0, v0, du, dv);
            FanVertex(FillPoints[i + 1], rect, u0, v0, du, dv);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void FanVertex(Vector2 n, Siege.Engine.Rect rect, float u0, float v0, float du, float dv)
    {
        Rlgl.TexCoord2f(u0 + n.X * du, v0 + (1f - n.Y) * dv);
        Rlgl.Vertex2f(rect.X + n.X * rect.Width, -(rect.Y + n.Y * rect.Height));
    }
}
