/*
 * Replays the quads of a QuadBatch through a single SpriteBatch, so that WindowBench can time the
 * same picture without the game's own work. Draw walks the runs in order and passes each quad to
 * Add, which turns its corners back into the position, source rectangle, rotation and scale that
 * SpriteBatch takes. The batch is owned here and needs disposing; the device stays the caller's.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Trapwarden.Playtest;

/// <summary>The yardstick for a frame: its quads through MonoGame's sprite batch, with no game behind them.</summary>
internal sealed class BareSpriteBatch(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch _batch = new(device);

    public void Draw(QuadBatch quads)
    {
        device.Clear(Xna.Color.Black);
        // A mirrored quad gets a negative scale, which reverses its winding, so culling would drop
        // it.
        _batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var run in quads.Runs)
        {
            for (var quad = run.First; quad < run.First + run.Count; quad++)
            {
                Add(run.Texture, quads.Corners(quad));
            }
        }

        _batch.End();
        device.Present();
    }

    public void Dispose() => _batch.Dispose();

    private void Add(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        var size = new Xna.Vector2(texture.Width, texture.Height);
        var corner = corners[0].TextureCoordinate * size;
        // At least one texel each way, because the scale below divides by this even when all
        // corners share one texture coordinate.
        var extent = Xna.Vector2.Max(Xna.Vector2.One, Xna.Vector2.Round(corners[3].TextureCoordinate * size - corner));
        var (across, down) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        // The sign of the cross product: across (10, 0) with down (0, -20) gives -200, hence -1
        // and a flipped height.
        var mirroring = MathF.Sign(across.X * down.Y - across.Y * down.X);
        _batch.Draw(
            texture,
            new Xna.Vector2(corners[0].Position.X, corners[0].Position.Y),
            new Xna.Rectangle(corner.ToPoint(), extent.ToPoint()),
            corners[0].Color,
            rotation: MathF.Atan2(across.Y, across.X),
            origin: Xna.Vector2.Zero,
            scale: new Xna.Vector2(across.Length(), mirroring * down.Length()) / extent,
            SpriteEffects.None,
            layerDepth: 0);
    }
}
