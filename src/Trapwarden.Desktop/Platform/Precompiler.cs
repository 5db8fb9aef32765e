using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Trapwarden.Desktop;

/// <summary>
/// The runtime compiles a method at its first call, which would hold up the first popup, tap and battle by several
/// frames each. This has it done beforehand, for all that isn't generic.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Work for another thread.</summary>
    public static void CompileGame() =>
        Compile([typeof(Host).Assembly, typeof(Board).Assembly, typeof(TrapwardenGame).Assembly]);

    /// <summary>
    /// Work for another thread while the window opens: what draws the first frame, which would otherwise be compiled
    /// only once the window is there.
    /// </summary>
    public static void CompileDrawing() => Compile(
        typeof(Precompiler).Assembly.GetTypes().Concat([
            typeof(GraphicsDevice), typeof(Texture2D), typeof(Texture), typeof(Effect), typeof(EffectParameter),
            typeof(EffectPass), typeof(SpriteEffect), typeof(SamplerState), typeof(BlendState),
            typeof(RasterizerState), typeof(DepthStencilState), typeof(Microsoft.Xna.Framework.Color),
            typeof(SKCanvas), typeof(SKSurface), typeof(SKPicture), typeof(SKPictureRecorder), typeof(SKPath),
            typeof(SKPaint), typeof(SKShader), typeof(SKMatrix)]));

    private static void Compile(IEnumerable<Assembly> assemblies) =>
        Compile(assemblies.SelectMany(assembly => assembly.GetTypes()));

    private static void Compile(IEnumerable<Type> types)
    {
        var methods = types
            .Where(type => !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
