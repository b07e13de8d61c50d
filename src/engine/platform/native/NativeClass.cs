namespace QuickVolley.Engine;

/// <summary>A handle on a class outside the game. It is looked up at each use, and a failure is the caller's.</summary>
public sealed class NativeClass(string name)
{
    public void Call(string method, params object?[] arguments) => NativeBridge.Find(name).Call(method, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        Expect<T>(NativeBridge.Find(name).Call(method, arguments), method);

    public T Read<T>(string field) => Expect<T>(NativeBridge.Find(name).Read(field), field);

    private T Expect<T>(object? result, string member) =>
        result is T typed ? typed : throw new InvalidCastException($"{name}.{member} gave no {typeof(T).Name}.");
}
