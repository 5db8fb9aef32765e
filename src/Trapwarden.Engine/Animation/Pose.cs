/*
 * Solve gathers the clips' changes into one flat array of channels, then walks the bones with
 * parents first. Local builds each bone's transform relative to its parent, and Within carries it
 * into the figure's space.
 */
namespace Trapwarden.Engine;

/// <summary>Turns what a <see cref="RigPlayer"/> is playing into the places of its bones.</summary>
public static class Pose
{
    /// <param name="posed">Receives one entry for each of <see cref="RigData.Bones"/>.</param>
    public static void Solve(RigPlayer player, Span<PosedBone> posed)
    {
        var data = player.Data;
        Span<float> channels = stackalloc float[posed.Length * RigData.ChannelCount];
        player.Apply(channels);

        // Within reads the parent's finished entry, so a parent must be solved before its
        // children.
        foreach (var index in data.ParentsFirst)
        {
            var parent = data.Parents[index];
            var own = Local(data.Bones[index], data.Bones[parent], channels[(index * RigData.ChannelCount)..]);
            // A bone that is its own parent is the root. Local then subtracts its position from
            // itself, leaving only the clips' shift.
            posed[index] = parent == index ? own : Within(posed[parent], own);
        }
    }

    private static PosedBone Local(Bone bone, Bone parent, ReadOnlySpan<float> change)
    {
        var turn = bone.Turn + change[(int)Channel.Turn];
        var (sin, cos) = turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(turn));
        // Changes are differences from rest, so a channel of 0.2 gives 1.2 times the resting size.
        var width = bone.Scale * (1 + change[(int)Channel.ScaleX]);
        var height = bone.Scale * (1 + change[(int)Channel.ScaleY]);
        // Joints are given in figure space, so a joint at X 30 under a parent at 20 sits 10 along.
        var place = new Vector2(bone.X - parent.X + change[(int)Channel.X], bone.Y - parent.Y + change[(int)Channel.Y]);
        return new PosedBone(
            new Matrix3x2(cos * width, sin * width, -sin * height, cos * height, place.X, place.Y),
            Math.Clamp(bone.Opacity + change[(int)Channel.Opacity], 0, 1),
            Math.Clamp(bone.Shade + change[(int)Channel.Shade], 0, 1));
    }

    /// <summary>
    /// Vectors are rows here, so the bone's own transform comes first and the parent's second.
    /// </summary>
    private static PosedBone Within(in PosedBone parent, in PosedBone own) =>
        new(own.Transform * parent.Transform, own.Opacity * parent.Opacity, own.Shade * parent.Shade);
}
