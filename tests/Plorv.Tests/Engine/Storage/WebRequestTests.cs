/*
 * Runs web requests from start to answer or failure without a network: a delegate put into
 * world.web.transport supplies the reply. The outcome becomes visible during world.step, so the
 * tests step the world before they expect isDone, text or error to change. The JSON reader is
 * checked on a delivered answer and on texts it has to refuse.
 */
namespace Plorv.Tests.Engine;

public class WebRequestTests
{
    sealed record Reply(bool isgdpr);

    [Fact]
    public void an_answer_is_taken_in_at_the_start_of_the_frame_after_it_came_and_a_waiting_routine_reads_it()
    {
        var world = World.reset();
        var answer = new TaskCompletionSource<(int, string)>();
        world.web.transport = (_, _) => answer.Task;
        var request = world.web.get("https://consent.example/isgdpr", timeoutSeconds: 5);
        var read = new List<string>();
        world.routines.start(null, waitFor(request, read));

        world.step();
        answer.SetResult((200, """{"isgdpr":true}"""));
        // Waits for the reply task without stepping the world, as its completion may arrive on
        // another thread. isDone is still false afterwards, so a finished reply alone does not end
        // the request.
        SpinWait.SpinUntil(() => request.reply!.IsCompleted, TimeSpan.FromSeconds(5));
        Assert.False(request.isDone);
        world.step();

        Assert.True(request.isDone);
        Assert.Null(request.error);
        Assert.Equal(["""{"isgdpr":true}"""], read);
        Assert.True(Json.tryRead<Reply>(request.text, out var reply, out var reason), reason);
        Assert.True(reply!.isgdpr);
    }

    static IEnumerator waitFor(WebRequest request, List<string> read)
    {
        yield return request;
        read.Add(request.text);
    }

    public static TheoryData<string, Func<string, CancellationToken, Task<(int, string)>>, string> failures =>
        new()
        {
            { "an error status", (_, _) => Task.FromResult((503, "busy")), "HTTP status 503" },
            { "no connection", (_, _) => throw new HttpRequestException("no route to host"), "no route to host" },
            {
                "no answer in time",
                async (_, cancel) =>
                {
                    // Ends by cancellation once the request's 0.05 s are up, so the return after
                    // it is not reached.
                    await Task.Delay(Timeout.Infinite, cancel);
                    return (200, "");
                },
                "No answer within 0.05 s"
            },
        };

    [Theory]
    [MemberData(nameof(failures))]
    public void a_failed_request_ends_with_the_reason(
        string what,
        Func<string, CancellationToken, Task<(int, string)>> transport,
        string reason
    )
    {
        var world = World.reset();
        world.web.transport = transport;
        var request = world.web.get("https://consent.example/isgdpr", timeoutSeconds: 0.05f);
        // The sleep lets real time pass for the timeout: 200 rounds of 5 ms allow about a second
        // against 0.05 s.
        for (var i = 0; i < 200 && !request.isDone; i++)
        {
            Thread.Sleep(5);
            world.step();
        }
        Assert.True(request.isDone, what);
        Assert.Equal(reason, request.error);
    }

    /// <summary>
    /// The last two are valid JSON, an array and a null, but neither is an object that could fill a
    /// Reply.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[true]")]
    [InlineData("null")]
    public void text_that_holds_no_json_object_is_refused_with_a_reason(string text)
    {
        Assert.False(Json.tryRead<Reply>(text, out var reply, out var reason));
        Assert.Null(reply);
        Assert.False(string.IsNullOrEmpty(reason));
    }
}
