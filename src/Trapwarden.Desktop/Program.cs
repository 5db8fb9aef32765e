namespace Trapwarden.Desktop;

public static class Program
{
    /// <summary>Plays, or says why it can't, and tells which of the two by the exit code.</summary>
    /// <param name="output">Where the help goes.</param>
    /// <param name="errors">Where a refusal goes. A full disk behind either costs the words, never the exit code.</param>
    /// <param name="lackedLocale">The setting whose locale the system lacks, for the log to tell of.</param>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors, string? lackedLocale = null)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Tell(output, Options.Usage);
            }
            else
            {
                GameLoop.Run(options, lackedLocale);
            }

            return 0;
        }
        catch (StartupException e)
        {
            Tell(errors, e.Message);
            return 1;
        }
    }

    private static int Main(string[] arguments)
    {
        // Before anything reads the current culture.
        var lackedLocale = SystemCulture.Choose();
        return Run(arguments, Console.Out, Console.Error, lackedLocale);
    }

    private static void Tell(TextWriter writer, string text)
    {
        try
        {
            writer.WriteLine(text);
            writer.Flush();
        }
        catch (IOException)
        {
        }
    }
}
