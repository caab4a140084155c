/*
 * Checks two ways of reaching the host from outside its frame loop: requests to leave, which a
 * component may answer, and actions posted for the next frame.
 */
using TwentyNine.Engine.Core;

namespace TwentyNine.Tests;

public class LeaveAndPostTests
{
    private sealed class Answers : Component
    {
        public List<LeaveRequest> Heard { get; } = [];

        protected override bool OnLeaveRequested(LeaveRequest request)
        {
            Heard.Add(request);
            // True means the request was dealt with, so Back leaves the host running while
            // CloseWindow falls through to quitting.
            return request == LeaveRequest.Back;
        }
    }

    [Fact]
    public void ALeaveRequestQuitsUnlessTheScreenAnswersIt()
    {
        var (host, scene) = EngineFixture.Scene();
        var answers = scene.Create("answers").AddComponent<Answers>();
        host.Advance(0f);
        host.RequestLeave(LeaveRequest.Back);
        Assert.False(host.QuitRequested);
        host.RequestLeave(LeaveRequest.CloseWindow);
        Assert.True(host.QuitRequested);
        Assert.Equal([LeaveRequest.Back, LeaveRequest.CloseWindow], answers.Heard);
    }

    [Fact]
    public async Task PostedActionsRunInOrderAtTheStartOfTheNextFrame()
    {
        var (host, _) = EngineFixture.Scene();
        var ran = new List<int>();
        // Awaiting the first post, made on a pool thread, settles the order before the second is
        // queued.
        await Task.Run(() => host.Post(() => ran.Add(1)));
        host.Post(() => ran.Add(2));
        Assert.Empty(ran);
        host.Advance(0f);
        Assert.Equal([1, 2], ran);
    }
}
