/*
 * Walks a frame's draw commands in order, so later ones cover earlier ones, and turns each into
 * raylib calls. Execute opens the blend mode and the root clip, dispatches on the command's kind,
 * then closes both. Sprites go through DrawSprite, which looks up the texture and chooses between
 * DrawPart for whole or straight fills and DrawRadial for partial circular ones. Colours pass
 * through Premultiplied first, because the blend mode expects it.
 */
using System.Numerics;
using Raylib_cs;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// Executes a frame's draw list: sprites as textured quads from the atlas (fills as sub-quads or a
/// triangle fan), text with the game font, solid rectangles and nested clips. Everything blends as
/// premultiplied alpha, so sprite pixels, text and rectangles share one blend mode.
/// </summary>
public sealed class DrawListExecutor
{
    private readonly SpriteTextureCache _sprites;
    private readonly GameFont _font;
    private readonly ClipStack _clips = new();

    public DrawListExecutor(SpriteTextureCache sprites, GameFont font)
    {
        _sprites = sprites;
        _font = font;
    }

    /// <summary>
    /// Both counters restart with each Execute and keep the last frame's totals until the next one.
    /// </summary>
    public int SpritesDrawn { get; private set; }
    public int SpritesMissing { get; private set; }

    public void Execute(ReadOnlySpan<DrawCommand> commands, ScreenRect gameArea)
    {
        SpritesDrawn = SpritesMissing = 0;
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        _clips.Begin(gameArea);
        foreach (ref readonly var c in commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Sprite: DrawSprite(in c); break;
                case DrawKind.Text:
                    // A fully transparent tint drops the outline too, whatever alpha the outline
                    // colour has.
                    if (c.Text is { } text && c.Tint.A > 0)
                        _font.Draw(text, c.Position, c.FontSize, Premultiplied(c.Tint), Premultiplied(c.OutlineColor), c.OutlineWidth);
                    break;
                case DrawKind.Rect:
                    if (c.Tint.A > 0) RL.DrawRectangleV(c.Position, c.Size, Premultiplied(c.Tint));
                    break;
                case DrawKind.PushClip: _clips.Push(new ScreenRect(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y)); break;
                case DrawKind.PopClip: _clips.Pop(); break;
            }
        }
        // Clears the stack as well, so a clip left unpopped by this list cannot carry over into
        // the next frame.
        _clips.End();
        RL.EndBlendMode();
    }

    private void DrawSprite(in DrawCommand c)
    {
        // Leaves before the texture lookup, so an invisible or empty sprite moves neither counter.
        if (c.Sprite is null || c.Tint.A == 0 || c.Size.X <= 0 || c.Size.Y <= 0) return;
        if (!_sprites.TryGet(c.Sprite, out var texture, out var src))
        {
            SpritesMissing++;
            return;
        }
        // Counted before the fill is examined, so a sprite with a fill of zero still counts as
        // drawn.
        SpritesDrawn++;
        var tint = Premultiplied(c.Tint);
        var size = c.Size;
        var pivot = c.Pivot * size;
        switch (c.Fill)
        {
            case FillMethod.Horizontal:
            {
                float a = Math.Clamp(c.FillAmount, 0f, 1f);
                if (a <= 0) return;
                // A fill of 0.25 covers 0 to 0.25 from the left, or 0.75 to 1 with FillFromEnd.
                float u0 = c.FillFromEnd ? 1f - a : 0f;
                DrawPart(texture, src, c, u0, u0 + a, 0f, 1f, pivot, tint);
                return;
            }
            case FillMethod.Vertical:
            {
                // Fills upward from the bottom edge, or downward from the top with FillFromEnd.
                float a = Math.Clamp(c.FillAmount, 0f, 1f);
                if (a <= 0) return;
                float v0 = c.FillFromEnd ? 0f : 1f - a;
                DrawPart(texture, src, c, 0f, 1f, v0, v0 + a, pivot, tint);
                return;
            }
            case FillMethod.Radial360:
                // A full circle is the plain quad, so it skips the fan; zero or less draws
                // nothing.
                if (c.FillAmount >= 1f) goto default;
                if (c.FillAmount > 0) DrawRadial(texture, src, c, pivot, tint);
                return;
            default:
                DrawPart(texture, src, c, 0f, 1f, 0f, 1f, pivot, tint);
                return;
        }
    }

    /// <summary>Draws the part [u0,u1]×[v0,v1] of the quad (unit coordinates, y down), flips applied to the texture.</summary>
    private static void DrawPart(Texture2D texture, Rectangle src, in DrawCommand c, float u0, float u1, float v0, float v1,
        Vector2 pivot, Color tint)
    {
        // A flip mirrors the range sampled, not the place drawn: the screen part 0 to 0.25 with
        // FlipX samples 0.75 to 1, and the negative source width makes raylib read it reversed.
        float tu0 = c.FlipX ? 1f - u1 : u0, tv0 = c.FlipY ? 1f - v1 : v0;
        var source = new Rectangle(
            src.X + tu0 * src.Width, src.Y + tv0 * src.Height,
            (u1 - u0) * src.Width * (c.FlipX ? -1 : 1), (v1 - v0) * src.Height * (c.FlipY ? -1 : 1));
        var dest = new Rectangle(c.Position.X, c.Position.Y, (u1 - u0) * c.Size.X, (v1 - v0) * c.Size.Y);
        // Measures the pivot from the part's own corner, so a part turns about the whole sprite's
        // pivot. With width 100 and pivot 50, a part starting at 0.75 gets origin -25 and begins
        // 25 right of the position.
        var origin = pivot - new Vector2(u0 * c.Size.X, v0 * c.Size.Y);
        RL.DrawTexturePro(texture, source, dest, origin, c.Rotation, tint);
    }

    private static void DrawRadial(Texture2D texture, Rectangle src, in DrawCommand c, Vector2 pivot, Color tint)
    {
        Span<Vector2> fan = stackalloc Vector2[6];
        // Neighbouring fan points form a triangle with the centre, so n points give n - 1
        // triangles.
        int n = RadialFan.Build(c.FillAmount, c.FillFromEnd, fan);
        float rad = c.Rotation * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        Vector2 size = c.Size, position = c.Position;
        bool flipX = c.FlipX, flipY = c.FlipY;
        float texW = texture.Width, texH = texture.Height;
        Vector2 Screen(Vector2 unit)
        {
            // Repeats by hand the pivot and rotation DrawTexturePro applies, so a radial fill
            // lines up with the full quad. Positive angles turn clockwise on screen: at 90
            // degrees, local (10, 0) becomes (0, 10), which is downward.
            var local = unit * size - pivot;
            return position + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        }
        Vector2 Tex(Vector2 unit)
        {
            float u = flipX ? 1f - unit.X : unit.X, v = flipY ? 1f - unit.Y : unit.Y;
            // Rlgl takes coordinates as fractions of the whole texture, hence the division. Flips
            // touch the sampling alone, so the fill's shape stays put.
            return new Vector2((src.X + u * src.Width) / texW, (src.Y + v * src.Height) / texH);
        }

        var centre = new Vector2(0.5f, 0.5f);
        // Triangles as degenerate quads: the batch stays in quad mode with the sprites around it (a mode
        // change would also start a draw without our texture).
        Rlgl.CheckRenderBatchLimit(4 * (n - 1));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < n; i++)
        {
            Vector2 p0 = Screen(centre), p1 = Screen(fan[i]), p2 = Screen(fan[i + 1]);
            // raylib wants counter-clockwise on screen (y down: a negative cross product).
            bool clockwise = (p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X) > 0;
            Vertex(p0, Tex(centre));
            // Each position swaps together with its texture coordinate, which reverses the winding
            // without disturbing the image.
            var (q1, t1, q2, t2) = clockwise ? (p2, Tex(fan[i + 1]), p1, Tex(fan[i])) : (p1, Tex(fan[i]), p2, Tex(fan[i + 1]));
            Vertex(q1, t1);
            Vertex(q2, t2);
            Vertex(q2, t2);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    internal static Color Premultiplied(Color32 c)
    {
        // Adding 127 rounds to nearest: 200 at alpha 127 gives 25527 / 255 = 100, where plain
        // division gives 99. A channel cannot exceed its alpha, so the byte casts do not overflow.
        int a = c.A;
        return new Color((byte)((c.R * a + 127) / 255), (byte)((c.G * a + 127) / 255), (byte)((c.B * a + 127) / 255), (byte)a);
    }
}
