namespace QuickVolley.Desktop;

internal static class Program
{
    private static int Main()
    {
        var errors = new ErrorLog(DesktopHost.UserFolder);
        try
        {
            using var window = GameWindow.Open();
            using var game = new DesktopGame(window, errors);
            return game.Run();
        }
        catch (UnsupportedMachineException problem)
        {
            errors.Write($"{problem.Message} ({problem.Detail})");
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (Exception error)
        {
            errors.Write(error.ToString());
            Console.Error.WriteLine($"Quick Volley stopped because of an error; the details are in {errors.Path}.");
            return 1;
        }
    }
}
