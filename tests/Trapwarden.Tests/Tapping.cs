namespace Trapwarden.Tests;

/// <summary>Uses controls by their paths, through the hit-testing that a player's pointer goes through.</summary>
public static class Tapping
{
    public static bool CanTap(this HeadlessHost host, string path) => host.Interface.FindTapPosition(path) is not null;

    /// <summary>Waits until the control is in reach, and returns where.</summary>
    public static Vector2 WaitFor(this HeadlessHost host, string path, float limitSeconds = 10)
    {
        Assert.True(host.TryRunUntil(() => host.CanTap(path), limitSeconds), $"{path} never came in reach.");
        return host.Interface.FindTapPosition(path)!.Value;
    }

    public static void Tap(this HeadlessHost host, string path) => host.Tap(host.WaitFor(path));

    /// <summary>Two taps on the same spot, as far apart as a person's.</summary>
    public static void DoubleTap(this HeadlessHost host, string path)
    {
        var position = host.WaitFor(path);
        host.Tap(position);
        host.Run(0.15f);
        host.Tap(position);
    }
}
