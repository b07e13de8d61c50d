using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>What a phone's system would tell the bridge: the device's codename and the game's view.</summary>
public sealed class StandInDevice : INativeService
{
    /// <summary>The game reads it once, when its ad manager starts.</summary>
    public string Codename { get; set; } = "desktop";

    public void Offer()
    {
        NativeBridge.Offer(Invoker.BuildClass, this);
        NativeBridge.Offer(Invoker.ReflectionClass, this);
    }

    // The host owns the window, so it is its own view.
    public object? Call(string method, object?[] arguments) => (method, arguments) switch
    {
        ("getFieldValue", [IHost activity, NativeBridge.ViewField]) => activity,
        _ => throw new MissingMethodException(Invoker.ReflectionClass, method),
    };

    public object? Read(string field) =>
        field == "DEVICE" ? Codename : throw new MissingFieldException(Invoker.BuildClass, field);
}
