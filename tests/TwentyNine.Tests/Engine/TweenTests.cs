/*
 * Checks the easing curves by themselves and then tweens run by a scene. Tweens are started
 * through scene.Tweens and move only as the host's time runs, so each test compares positions
 * after a chosen stretch of time.
 */
using System.Numerics;
using TwentyNine.Engine.Tweening;

namespace TwentyNine.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutBounce, 0f, 0f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void EasesMapTimeToProgress(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void MovesTurnsAndScalesReachTheirTargetsSideBySide()
    {
        var (host, scene) = EngineFixture.Scene();
        var o = scene.Create("o");
        scene.Tweens.Move(o, new Vector3(4, 2, 1), 0.5f).SetEase(Ease.InQuad);
        scene.Tweens.Turn(o, -45, 0.25f);
        scene.Tweens.Scale(o, new Vector3(2, 2, 1), 1f);
        host.RunFor(0.25, 0.0625f);
        // Half of the 0.5 seconds has passed, and InQuad turns 0.5 into 0.25, so x is a quarter of
        // 4.
        Assert.Equal(1f, o.Position.X, 3);
        Assert.Equal(-45f, o.Angle, 3);
        host.RunFor(1, 0.0625f);
        Assert.Equal(new Vector3(4, 2, 1), o.Position);
        Assert.Equal(new Vector3(2, 2, 1), o.LocalScale);
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Theory]
    [InlineData(0.2f, 1f, 2f)]
    [InlineData(1f, 0.2f, 1f)]
    public void OfTwoMovesTheOneEndingLaterDecidesWhereTheObjectRests(float first, float second, float expectedX)
    {
        var (host, scene) = EngineFixture.Scene();
        var o = scene.Create("o");
        scene.Tweens.Move(o, new Vector3(1, 0, 0), first);
        scene.Tweens.Move(o, new Vector3(2, 0, 0), second);
        host.RunFor(2);
        // A second move does not cancel the first. Once the shorter one ends, the longer one still
        // sets the position and so has the last word.
        Assert.Equal(expectedX, o.Position.X, 4);
    }

    [Fact]
    public void LocalMovesFollowTheParentAndDelaysWait()
    {
        var (host, scene) = EngineFixture.Scene();
        var parent = scene.Create("parent");
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = scene.Create("child", parent);
        var done = false;
        scene.Tweens.MoveLocal(child, new Vector3(1, 1, 0), 0.5f).SetDelay(0.5f).OnComplete(() => done = true);
        host.RunFor(0.5, 0.0625f);
        // The delay uses up the whole first half second, so the child has not moved yet.
        Assert.Equal(Vector3.Zero, child.LocalPosition);
        host.RunFor(0.6, 0.0625f);
        Assert.True(done);
        // The parent doubles the local (1, 1) and adds its own 10 along x, giving (12, 2).
        Assert.Equal(new Vector3(12, 2, 0), child.Position);
    }
}
