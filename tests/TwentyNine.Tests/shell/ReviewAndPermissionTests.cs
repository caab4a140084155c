/*
 * Checks two sequences that run when the table starts: asking for a store review on certain
 * launches, and asking for two device permissions one after the other. Both depend on state that
 * must exist before the table starts, so the tests arrange it in the before hook of Table.Open.
 * They then let the host run and read what the fake services recorded. Other tests swap in the
 * desktop services, which have no store and grant every permission asked about here.
 */
using TwentyNine.Engine.Services;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class ReviewAndPermissionTests
{
    private const string Microphone = "android.permission.RECORD_AUDIO";
    private const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>
    /// The launch being made is not part of the earlier count: the table adds one, so 4 makes this
    /// the fifth launch. The caller's hook runs after the count is set.
    /// </summary>
    private static Table Launch(int earlier, Action<GameController>? before = null) =>
        Table.Open(before: gc =>
        {
            gc.Host.Settings.SetInt("TimesLaunched", earlier);
            before?.Invoke(gc);
        });

    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(4, 5, 1)]
    [InlineData(9, 10, 1)]
    [InlineData(10, 11, 0)]
    public void AReviewIsAskedForOnTheFifthAndTenthLaunchOnly(int earlier, int launch, int requests)
    {
        var t = Launch(earlier);
        Assert.Equal(launch, t.Gc.launchCount);
        Assert.Equal(launch, t.Settings.GetInt("TimesLaunched"));
        Assert.Equal(requests, t.Platform.Review.Requests);
    }

    [Fact]
    public void ASuccessfulRequestRunsTheReviewFlowAndLetsGoOfItsInformation()
    {
        var t = Launch(4);
        var review = t.Platform.Review;
        t.Host.RunFor(1);
        // The information from the request is kept while the review flow is open, and it is the
        // same object the flow was started with.
        Assert.Same(review.Launched.Single(), t.Gc._playReviewInfo);
        // The flow stays open until the test ends it, which makes both states visible: the
        // information held before and dropped after, with the manager kept.
        review.OpenFlow!.Succeed();
        t.Host.RunFor(0.1);
        Assert.Null(t.Gc._playReviewInfo);
        Assert.Same(review, t.Gc._reviewManager);
    }

    [Fact]
    public void AFailedRequestEndsTheSequence()
    {
        // The failure is set before the start, because the request is made as the table opens.
        var t = Launch(4, gc => ((FakeReview)gc.Host.Service<IReviewService>()).Fails = true);
        t.Host.RunFor(1);
        Assert.Empty(t.Platform.Review.Launched);
        Assert.True(t.Logged("Review request failed: store unavailable"));
    }

    [Fact]
    public void TheDesktopHasNoStoreSoItsRequestFails()
    {
        // Nine earlier launches make this the tenth, one on which a review is requested. Otherwise
        // the storeless service would not be reached.
        var t = Launch(9, gc => gc.Host.Provide<IReviewService>(new StorelessReview()));
        t.Host.RunFor(0.1);
        Assert.True(t.Logged("Review request failed: " + StorelessReview.NoStore));
        Assert.Null(t.Gc._playReviewInfo);
    }

    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { Microphone }, Microphone)]
    [InlineData(new[] { Storage }, Storage)]
    [InlineData(new[] { Microphone, Storage }, Microphone)]
    public void EachPermissionIsAskedForOnceAndARefusalHoldsTheSequence(string[] refused, string asked)
    {
        var t = Table.Open(before: gc =>
        {
            var permissions = (FakePermissions)gc.Host.Service<IPermissions>();
            foreach (var p in refused)
                permissions.Granted.Remove(p);
        });
        t.Host.RunFor(3);
        var fake = t.Platform.Permissions;
        // With both refused only the microphone is asked for, since the sequence waits there and
        // does not reach storage. Three seconds of waiting must not repeat the request.
        Assert.Equal(asked, string.Join(",", fake.Requests));
        var checks = fake.Checks;
        t.Host.RunFor(1);
        // While it waits, the sequence keeps checking, so the number of checks rises. With
        // everything granted it has ended and the number stands still.
        Assert.Equal(refused.Length > 0, fake.Checks > checks);
    }

    [Fact]
    public void APermissionGrantedLaterLetsTheSequenceGoOnToTheNext()
    {
        var t = Table.Open(before: gc => ((FakePermissions)gc.Host.Service<IPermissions>()).Granted.Clear());
        t.Host.RunFor(1);
        // Adding the permission plays the part of a player who grants it later. The next check
        // notices, and the sequence moves on to storage.
        t.Platform.Permissions.Granted.Add(Microphone);
        t.Host.RunFor(1);
        Assert.Equal([Microphone, Storage], t.Platform.Permissions.Requests);
    }

    [Fact]
    public void TheDesktopGrantsBothPermissionsSoTheSequenceEndsWithoutAsking()
    {
        var desktop = new Counted(new GrantedPermissions());
        Table.Open(before: gc => gc.Host.Provide<IPermissions>(desktop)).Host.RunFor(1);
        Assert.Equal((2, 0), (desktop.Checks, desktop.Requests));
    }

    /// <summary>
    /// Counts each call and passes it on unchanged, so the real desktop service gives the answers
    /// while the test sees how often it was asked.
    /// </summary>
    private sealed class Counted(IPermissions inner) : IPermissions
    {
        public int Checks { get; private set; }

        public int Requests { get; private set; }

        public bool IsGranted(string permission)
        {
            Checks++;
            return inner.IsGranted(permission);
        }

        public void Request(string permission)
        {
            Requests++;
            inner.Request(permission);
        }
    }
}
