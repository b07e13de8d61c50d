using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json.Nodes;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class BridgeTests : GameTest
{
    private readonly List<(string Method, object?[] Arguments)> calls = [];

    public BridgeTests()
    {
        BootRange();
        StepSeconds(0.5f);
        // Listening starts only after half a second of play, so calls made while the game starts
        // are not in the list.
        StandInSdk.Current.Called += (method, arguments) => calls.Add((method, arguments));
    }

    [Fact]
    public void EveryOperationReachesTheSdkUnderItsNameWithItsArgumentsInOrder()
    {
        MethodInfo[] operations = typeof(INativeInvoker).GetMethods();
        // Operations with other parameter types, such as maps and byte arrays, are passed over
        // because Samples can only convert a position number to a simple type. The next test sends
        // such values by hand.
        foreach (MethodInfo operation in operations.Where(method => method.GetParameters().All(IsPlain)))
        {
            object[] arguments = Samples(operation);
            calls.Clear();
            // The overload is looked up by the exact types of the samples, so DarselProxy needs a
            // public static method with the same name and parameter types as the interface's.
            typeof(DarselProxy).GetMethod(operation.Name, Type.GetTypeArray(arguments))!.Invoke(null, arguments);

            (string method, object?[] received) = Assert.Single(calls);
            // The SDK's name is the operation's with a small first letter, as LogEvent becomes
            // logEvent.
            Assert.Equal(char.ToLowerInvariant(operation.Name[0]) + operation.Name[1..], method);
            Assert.Equal(arguments, arguments.Length == 0 ? [] : received);
        }

        // An unknown name throws instead of being swallowed, so a misspelt operation can't pass
        // unnoticed.
        Assert.Throws<MissingMethodException>(() => new NativeClass(Invoker.SdkClass).Call("noSuchCall"));
    }

    [Fact]
    public void MapsAndBytesCrossAsTextAndEventsBecomeJsonLines()
    {
        DarselProxy.UploadFile("dump", [1, 2, 3]);
        DarselProxy.LogEvent("Empty", new Dictionary<string, string>());
        DarselProxy.LogEvent("Typed", new Dictionary<string, object>
        {
            ["n"] = 3,
            ["x"] = 1.5f,
            ["s"] = "a\n\"b",
            ["pair"] = KeyValuePair.Create("k", 1),
        });

        // The bytes 1, 2, 3 cross as Base64, which is "AQID".
        Assert.Equal(["dump", "AQID"], calls[0].Arguments);
        string path = Path.Combine(App.Host.DataFolder, EventLog.FileName);
        // The log already holds lines from the start of the game, Login first, so the two events
        // sent here are read from the end.
        JsonNode[] lines = [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)];
        Assert.Equal("Login", (string?)lines[0]["event"]);
        Assert.Empty(lines[^2]["parameters"]!.AsObject());
        Assert.Equal(["3", "1.5", "a\n\"b", "[k, 1]"], Values(lines[^1]["parameters"]!));
        // The leading "System." is cut from a type's name, but the names inside the generic
        // brackets keep it.
        Assert.Equal(
            ["Int32", "Single", "String", "Collections.Generic.KeyValuePair`2[System.String,System.Int32]"],
            Values(lines[^1]["types"]!));
    }

    [Fact]
    public void EveryCallbackRaisesItsOwnEventWithItsArguments()
    {
        foreach (EventInfo raised in typeof(EventAgent).GetEvents())
        {
            // The event's name gives the callback's, as onUserIdAvailable gives
            // triggerUserIdAvailable.
            string trigger = "trigger" + raised.Name["on".Length..];
            object[] arguments = Samples(typeof(AppProxy).GetMethod(trigger)!);
            List<object[]> heard = [];
            raised.AddEventHandler(null, Listener(raised.EventHandlerType!, heard.Add));

            new AppProxy().Receive(trigger, arguments);
            // Receiving only queues the callback until the next frame, except for
            // onMediaSourceTracked, which is raised at once. Single below also proves that the
            // step does not raise that one again.
            Assert.Equal(raised.Name == nameof(EventAgent.onMediaSourceTracked) ? 1 : 0, heard.Count);
            Step();
            Assert.Equal(arguments, Assert.Single(heard));
        }
    }

    [Fact]
    public void ABurstFromAnotherThreadIsDeliveredInOrderOneAFrame()
    {
        List<(string, int)> heard = [];
        EventAgent.onUserIdAvailable += id => heard.Add((id, Time.Frame));
        // The list is built before any frame runs, so the n-th id is expected n frames from now.
        List<(string Id, int)> expected = [.. Enumerable.Range(1, 10).Select(n => ($"{n}", Time.Frame + n))];
        var sdkThread = new Thread(() => expected.ForEach(item => new AppProxy().triggerUserIdAvailable(item.Id)));
        sdkThread.Start();
        // Joining first means that all ten callbacks are waiting before the first frame. Twelve
        // steps then leave two spare frames in which nothing more may come.
        sdkThread.Join();

        Step(12);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void EightFingersHeldForFiveSecondsOfGameTimeOpenTheAdDebugger()
    {
        int Openings() => calls.Count(call => call.Method == "debugAds");
        for (int finger = 0; finger < 8; finger++)
        {
            App.FingerDown(finger, Vector2.One);
        }

        StepSeconds(4f);
        // Lifting one finger throws away the first four seconds. The second hold also reaches
        // four, and the two seconds at zero time scale add nothing, so the count stays short of
        // five. The next 1.1 seconds make it 5.1 and open the debugger, and a further 5.1 open it
        // again without any finger being lifted.
        App.FingerUp(0, Vector2.One);
        Step(2);
        App.FingerDown(0, Vector2.One);
        StepSeconds(4f);
        Time.Scale = 0f;
        StepSeconds(2f);
        Assert.Equal(0, Openings());

        Time.Scale = 1f;
        StepSeconds(1.1f);
        Assert.Equal(1, Openings());
        StepSeconds(5.1f);
        Assert.Equal(2, Openings());
    }

    private static bool IsPlain(ParameterInfo parameter) =>
        parameter.ParameterType.IsPrimitive || parameter.ParameterType == typeof(string);

    /// <summary>A different value for each parameter, so that a swap shows.</summary>
    private static object[] Samples(MethodInfo method) =>
        [.. method.GetParameters().Select(each => Convert.ChangeType(each.Position, each.ParameterType))];

    private static IEnumerable<string?> Values(JsonNode map) => map.AsObject().Select(pair => (string?)pair.Value);

    /// <summary>
    /// Compiles a handler of the event's own delegate type that packs its arguments into one array:
    /// for an Action of string and int it is (a, b) =&gt; hear([a, b]). The explicit conversion to
    /// object is needed because expression trees do not box values by themselves. The parameters
    /// are taken from the generic arguments, so an event must use a generic delegate such as
    /// Action, or take no parameters.
    /// </summary>
    private static Delegate Listener(Type shape, Action<object[]> hear)
    {
        ParameterExpression[] parameters = [.. shape.GenericTypeArguments.Select(Expression.Parameter)];
        Expression boxed = Expression.NewArrayInit(
            typeof(object), parameters.Select(parameter => Expression.Convert(parameter, typeof(object))));
        return Expression.Lambda(shape, Expression.Invoke(Expression.Constant(hear), boxed), parameters).Compile();
    }
}
