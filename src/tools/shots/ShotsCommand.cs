/*
 * Builds the command that stages each selected shot in a headless game and writes it as a PNG into
 * a folder. Create ties the options to Run, which opens one window and renderer for the whole
 * batch, then has Take stage and capture each shot and SavePng encode it. A shot that throws is
 * reported and the loop goes on. The exit code is 1 if a shot failed or if none matched.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using QuickVolley.Desktop;
using SkiaSharp;

namespace QuickVolley.Tools;

/// <summary>The verb "shots": a PNG of everything there is to see, through the real renderer.</summary>
internal static class ShotsCommand
{
    private const int LongestSide = 8192;

    private static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "Where the pictures go." };

    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "The start of the names to take, or a wildcard such as '*-dust-*'. May be repeated.",
    };

    private static readonly Option<(int Width, int Height)> Size = new("--size")
    {
        Description = "In pixels, such as 1920x1080.",
        DefaultValueFactory = _ => (Display.DefaultWidth, Display.DefaultHeight),
        CustomParser = ParseSize,
    };

    private static readonly Option<string> Language = new("--language")
    {
        Description = "The machine's language, such as ru.",
        DefaultValueFactory = _ => "en",
    };

    private static readonly Option<Quality> Tier = new("--quality") { Description = "The quality tier." };

    public static Command Create()
    {
        var command = new Command("shots", "Takes a picture of everything there is to see.")
        {
            Folder, Only, Size, Language, Tier,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // The matches are gathered into a list first, so a filter that matches nothing ends the
        // run before a window or folder is made. Without --only the filter is empty, the same
        // filter that lists the available names below.
        List<Shot> shots = [.. Shot.Find(new ShotFilter(options.GetValue(Only) ?? []))];
        if (shots.Count == 0)
        {
            IEnumerable<string> names = Shot.Find(new ShotFilter([])).Select(shot => shot.Name);
            Console.Error.WriteLine($"No shot matches. There are: {string.Join(' ', names)}");
            return 1;
        }

        (int width, int height) = options.GetValue(Size);
        // Opened once and shared by the shots. The renderer draws through this window's Gl, and
        // using disposes in reverse order, so the renderer goes first.
        using var window = GameWindow.OpenFixed(width, height);
        using var renderer = new GlRenderer(window.Gl);
        DirectoryInfo folder = options.GetRequiredValue(Folder);
        folder.Create();

        int failures = 0;
        foreach (Shot shot in shots)
        {
            try
            {
                string path = Path.Combine(folder.FullName, $"{shot.Name}.png");
                SavePng(Take(shot, renderer, options), path);
                Console.WriteLine(path);
            }
            catch (Exception error)
            {
                // Errors go to standard error and written paths to standard output, so a script
                // can read the latter as a plain list of files.
                Console.Error.WriteLine($"{shot.Name}: {error}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static Texture Take(Shot shot, GlRenderer renderer, ParseResult options)
    {
        // A fresh game for each shot keeps one staging from leaking into the next. Language,
        // quality and size are set before Stage runs, and the capture is taken before using
        // disposes of the game.
        using var game = new HeadlessGame();
        game.Host.Language = options.GetRequiredValue(Language);
        game.UseQuality(options.GetValue(Tier));
        Display.Resize(options.GetValue(Size).Width, options.GetValue(Size).Height);
        shot.Stage(game);
        return renderer.Capture();
    }

    private static void SavePng(Texture picture, string path)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        // A part that is not a number becomes 0, which the range check below rejects along with a
        // wrong count of parts. So "1920x1080" gives 1920 and 1080, while "1920", "0x600" and
        // "1920X1080" (the split is on a small x) all end in the error.
        int[] sides = [.. argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int n) ? n : 0)];
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError($"A size is a width and a height of at most {LongestSide}, such as 1920x1080.");
        return default;
    }
}
