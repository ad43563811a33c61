/*
 * Checks the message bus, both through Send and through the typed Message and MessageSet on top of
 * it, by the order in which handlers write to the shared list of calls. Listen registers a handler
 * that notes its name and then runs an optional follow-up, which lets a test register, unregister
 * or send in the middle of a dispatch.
 */
namespace Ludus.Game.Tests.Core;

public sealed class BusTests : StageTest
{
    private const SendType Kind = SendType.Replay;

    private readonly List<string> calls = [];

    [Fact]
    public void AHandlerIsKnownByTargetAndMethod()
    {
        // Taking off a handler that was never registered must do no harm. Each mention of Note
        // makes a new delegate, so the two registrations count as one only because target and
        // method are compared.
        Send.UnregisterMsg(Kind, Note);
        Send.RegisterMsg(Kind, Note);
        Send.RegisterMsg(Kind, Note);
        Send.SendMsg(Kind, "once");
        Send.SendMsg(SendType.LevelUp, "another kind");
        Send.UnregisterMsg(Kind, Note);
        Send.SendMsg(Kind, "gone");

        Assert.Equal(["once"], calls);
    }

    [Theory]
    [InlineData(0, "a b c late")]
    [InlineData(1, "a b c late")]
    [InlineData(2, "a b late")]
    public void HandlersMayComeAndGoDuringADispatch(int removed, string expected)
    {
        var handlers = new BroadcastCallBack[3];
        handlers[0] = Listen("a");
        handlers[1] = Listen("b", _ =>
        {
            // While b runs, a has been called already, so only removing c (index 2) changes this
            // dispatch. The handler added here is still reached in the same one.
            Send.UnregisterMsg(Kind, handlers[removed]);
            Listen("late");
        });
        handlers[2] = Listen("c");

        Send.SendMsg(Kind);

        Assert.Equal(expected.Split(' '), calls);
    }

    [Fact]
    public void ARemovalInANestedSendMakesTheOuterOneSkipNobody()
    {
        var first = Listen("a");
        Listen("b", args =>
        {
            // The outer send has no arguments, so b sends again; that inner round calls a and b,
            // removes a, and calls c. The outer round must then go on to c although the list has
            // become shorter, hence two c's at the end.
            if (args is []) Send.SendMsg(Kind, "nested");
            else Send.UnregisterMsg(Kind, first);
        });
        Listen("c");

        Send.SendMsg(Kind);

        Assert.Equal(["a", "b", "a", "b", "c", "c"], calls);
    }

    [Fact]
    public void ATypedListenerIsKnownByTargetAndMethodAndHearsTheRawSendersToo()
    {
        var kind = new Message<string>(Kind);
        kind.Listen(NoteText);
        kind.Listen(NoteText);
        kind.Send("typed");
        Send.SendMsg(Kind, "raw");
        kind.Unlisten(NoteText);
        kind.Unlisten(NoteText);
        kind.Send("gone");

        Assert.Equal(["typed", "raw"], calls);
    }

    [Fact]
    public void ASetTakesOffEveryHandlerThatItTookOnAndTakesThemOnOnce()
    {
        var heard = new MessageSet().On(new Message<string>(Kind), NoteText).On(new Message(SendType.LevelUp), () => calls.Add("level"));
        heard.Listen();
        // The second Listen must add nothing, and one Unlisten must take off both handlers, the
        // lambda included.
        heard.Listen();
        Send.SendMsg(Kind, "on");
        Send.SendMsg(SendType.LevelUp);
        heard.Unlisten();
        Send.SendMsg(Kind, "off");
        Send.SendMsg(SendType.LevelUp);

        Assert.Equal(["on", "level"], calls);
    }

    private void Note(object[] args) => calls.Add((string)args[0]);

    private void NoteText(string text) => calls.Add(text);

    private BroadcastCallBack Listen(string name, BroadcastCallBack? then = null)
    {
        BroadcastCallBack handler = args =>
        {
            calls.Add(name);
            then?.Invoke(args);
        };
        Send.RegisterMsg(Kind, handler);
        return handler;
    }
}
