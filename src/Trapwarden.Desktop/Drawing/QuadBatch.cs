using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using PackedColor = Microsoft.Xna.Framework.Color;
using PixelRect = Microsoft.Xna.Framework.Rectangle;

namespace Trapwarden.Desktop;

/// <summary>Quads that follow one another on one texture and under one clip: one draw call.</summary>
public record struct QuadRun(Texture2D Texture, PixelRect Clip, int First, int Count);

/// <summary>Collects a frame's quads, in pixels of the window, and draws them in as few calls as it can.</summary>
public sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    // As many as 16-bit indices can address.
    private const int MaxQuadsPerRun = 8192;

    private static readonly short[] Indices = MakeIndices();

    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<QuadRun> _runs = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private int _quads;

    public IReadOnlyList<QuadRun> Runs => _runs;

    public PixelRect Clip { get; set; }

    /// <summary>A quad's corners: top left, top right, bottom left, bottom right.</summary>
    public ReadOnlySpan<VertexPositionColorTexture> Corners(int quad) => _vertices.AsSpan(4 * quad, 4);

    public void Clear()
    {
        _runs.Clear();
        _quads = 0;
    }

    /// <param name="area">In fractions of the texture.</param>
    /// <param name="placement">From the unit square, whose y points up, to the window.</param>
    /// <param name="tint">Premultiplied.</param>
    public void Add(Texture2D texture, Rect area, in Matrix3x2 placement, PackedColor tint)
    {
        if (_runs is not [.., { Count: < MaxQuadsPerRun } run] || run.Texture != texture || run.Clip != Clip)
        {
            _runs.Add(new QuadRun(texture, Clip, _quads, 0));
        }

        if (4 * _quads == _vertices.Length)
        {
            Array.Resize(ref _vertices, 2 * _vertices.Length);
        }

        CollectionsMarshal.AsSpan(_runs)[^1].Count++;
        var corners = _vertices.AsSpan(4 * _quads++, 4);
        Vector2 across = new(placement.M11, placement.M12), up = new(placement.M21, placement.M22);
        corners[0] = Corner(placement.Translation + up, area.Min.X, area.Min.Y, tint);
        corners[1] = Corner(placement.Translation + up + across, area.Max.X, area.Min.Y, tint);
        corners[2] = Corner(placement.Translation, area.Min.X, area.Max.Y, tint);
        corners[3] = Corner(placement.Translation + across, area.Max.X, area.Max.Y, tint);
    }

    public void Draw()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var run in _runs)
        {
            device.Textures[0] = run.Texture;
            device.ScissorRectangle = run.Clip;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 4 * run.First, 4 * run.Count, Indices, 0, 2 * run.Count);
        }
    }

    /// <summary>A driver compiles its shaders at the first draw. Better while the title is being read.</summary>
    public void WarmUp()
    {
        // Of no power of two, like the title: to a software driver that is another shader.
        using var texture = new Texture2D(device, 3, 3);
        Clip = new PixelRect(0, 0, 1, 1);
        Add(texture, default, Matrix3x2.Identity, default);
        Draw();
        Clear();
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private static VertexPositionColorTexture Corner(Vector2 position, float u, float v, PackedColor tint) =>
        new(new(position.X, position.Y, 0), tint, new(u, v));

    private static short[] MakeIndices()
    {
        ReadOnlySpan<int> triangles = [0, 1, 2, 1, 3, 2];
        var indices = new short[6 * MaxQuadsPerRun];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)(i / 6 * 4 + triangles[i % 6]);
        }

        return indices;
    }
}
