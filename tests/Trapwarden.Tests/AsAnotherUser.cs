using System.Runtime.InteropServices;

namespace Trapwarden.Tests;

/// <summary>
/// Runs code whose files are opened with the rights of a user who owns none of them, also in a test run with every
/// right. The user is changed for file access alone, and on a thread of its own, so other tests keep theirs.
/// </summary>
internal static partial class AsAnotherUser
{
    private const int Nobody = 65534;

    public static T Run<T>(Func<T> action)
    {
        var result = default(T);
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            if (Environment.IsPrivilegedProcess)
            {
                SetFileUser(Nobody);
                Assert.Equal(Nobody, SetFileUser(Nobody));
            }

            try
            {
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

    /// <returns>The user before the change.</returns>
    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileUser(int user);
}
