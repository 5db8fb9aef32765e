using System.Runtime.InteropServices;

namespace Trapwarden.Tests;

/// <summary>
/// Runs code whose files are opened as by a user who owns none of them, also in a test run with every right. A run
/// with every right gives up, on a thread of its own, only its power to pass over files' modes, so other tests keep it;
/// the folders on the way to the files stay open to it, whoever may enter them.
/// </summary>
internal static partial class AsAnotherUser
{
    private const uint CapabilitiesVersion3 = 0x20080522;

    // The rights to read, write and search past a file's mode.
    private const uint PassOverModes = (1 << 1) | (1 << 2);

    public static T Run<T>(Func<T> action)
    {
        var result = default(T);
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (Environment.IsPrivilegedProcess)
                {
                    GiveUpPassingOverModes();
                }

                result = action();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        return failure is null ? result! : throw new AggregateException(failure);
    }

    /// <summary>Takes from a folder the right to write in it, until the result is disposed of.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static IDisposable ReadOnly(string folder)
    {
        const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, mode & ~AnyWrite);
        return new Undo(() => File.SetUnixFileMode(folder, mode));
    }

    private static void GiveUpPassingOverModes()
    {
        var header = new Header { Version = CapabilitiesVersion3 };
        var data = new Capabilities[2];
        Assert.Equal(0, GetCapabilities(ref header, data));
        data[0].Effective &= ~PassOverModes;
        Assert.Equal(0, SetCapabilities(ref header, data));
    }

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(ref Header header, [Out] Capabilities[] data);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(ref Header header, Capabilities[] data);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Capabilities
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }
}
