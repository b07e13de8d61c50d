namespace QuickVolley.Engine;

/// <summary>Answers the calls that the game makes by name to a class outside it.</summary>
public interface INativeService
{
    /// <summary>Throws <see cref="MissingMethodException"/> for a name or arguments that it does not know.</summary>
    object? Call(string method, object?[] arguments);

    object? Read(string field) => throw new MissingFieldException(GetType().Name, field);
}

/// <summary>Where the libraries of the platform are offered to the game, each under its class name.</summary>
public static class NativeBridge
{
    /// <summary>The name under which a library finds the game's view in the <see cref="Activity"/>.</summary>
    public const string ViewField = "gameView";

    private static readonly Dictionary<string, INativeService> Services = [];

    /// <summary>The running application as libraries know it; here that is the host.</summary>
    public static object Activity => Platform.Host;

    public static void Offer(string className, INativeService service) => Services[className] = service;

    internal static INativeService Find(string className) =>
        Services.GetValueOrDefault(className)
        ?? throw new TypeLoadException($"There is no native class '{className}'.");

    internal static void Reset() => Services.Clear();
}
