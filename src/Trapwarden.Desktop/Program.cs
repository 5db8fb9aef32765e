namespace Trapwarden.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(Options.Usage);
            }
            else
            {
                GameLoop.Run(options);
            }

            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
