/*
 * Checks the scene's geometry, its buttons, the switching of screens and the mapping between
 * window and world. Hit tests and transforms are read straight from the objects without running a
 * frame. Pointer input and screen loads take effect only through the host, so those tests call
 * Advance after each change they want to see.
 */
using System.Numerics;
using TwentyNine.Engine.Core;

namespace TwentyNine.Tests;

public class SceneTests
{
    [Fact]
    public void HitTestFindsTheTopmostActiveObject()
    {
        var (_, scene) = EngineFixture.Scene();
        GameObject Box(string name, int order, float z, Vector2 at)
        {
            var o = scene.Create(name);
            o.Tag = name + "Tag";
            o.Order = order;
            o.LocalPosition = new Vector3(at, z);
            o.AddComponent<Collider>();
            return o;
        }

        var back = Box("back", 0, 5, Vector2.Zero);
        var front = Box("front", 0, 1, new Vector2(0.3f, 0));
        var dialog = Box("dialog", 100, 9, new Vector2(5, 0));
        // Both boxes cover this point and share order 0, so the smaller z wins: front at 1 lies
        // before back at 5.
        Assert.Equal("frontTag", scene.HitTest(new Vector2(0.2f, 0))!.Tag);
        // This point is 0.7 from the centre of front but only 0.4 from that of back.
        Assert.Same(back, scene.HitTest(new Vector2(-0.4f, 0)));
        front.SetActive(false);
        Assert.Same(back, scene.HitTest(new Vector2(0.2f, 0)));
        Assert.Same(dialog, scene.HitTest(new Vector2(5.4f, 0.4f)));
        // An object scaled to nothing cannot be hit, although it is still active.
        dialog.LocalScale = Vector3.Zero;
        Assert.Null(scene.HitTest(new Vector2(5.4f, 0.4f)));
        Assert.Null(scene.HitTest(new Vector2(3, 3)));
    }

    [Fact]
    public void TurnedAndScaledObjectsAreHitInTheirOwnFrame()
    {
        var (_, scene) = EngineFixture.Scene();
        var card = scene.Create("card");
        card.Look.Size = new Vector2(1, 2);
        card.LocalAngle = 90;
        card.AddComponent<Collider>();
        // The quarter turn lays the 1 by 2 card on its side, so it reaches 1 along x and 0.5 along
        // y: 0.9 across is inside, 0.9 up is outside.
        Assert.Same(card, scene.HitTest(new Vector2(0.9f, 0.1f)));
        Assert.Null(scene.HitTest(new Vector2(0.1f, 0.9f)));
    }

    [Fact]
    public void ChildrenFollowTheirParentsTransform()
    {
        var (_, scene) = EngineFixture.Scene();
        var parent = scene.Create("p");
        parent.LocalPosition = new Vector3(1, 1, 0);
        parent.LocalAngle = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = scene.Create("c", parent);
        child.LocalPosition = new Vector3(1, 0, 1);
        // Scale comes first, then the turn, then the shift: (1, 0) becomes (2, 0), then (0, 2),
        // then (1, 3).
        Assert.Equal(1f, child.Position.X, 4);
        Assert.Equal(3f, child.Position.Y, 4);
        child.Position = new Vector3(1, 1, 0);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
        Assert.Same(child, parent.FindChild("c"));
    }

    [Fact]
    public void PressingAButtonCallsItOncePerPress()
    {
        var (host, scene) = EngineFixture.Scene();
        var presses = 0;
        var button = scene.Create("b");
        button.AddComponent(new Button { OnClick = () => presses++ });
        host.Pointer.Move(Vector2.Zero);
        host.Pointer.SetDown(true);
        host.Advance(0.1f);
        // The pointer is still down in this second frame, which must not count as another press.
        host.Advance(0.1f);
        host.Pointer.SetDown(false);
        host.Pointer.Tap(new Vector2(0.2f, 0.2f));
        host.Advance(0.1f);
        host.Pointer.Tap(new Vector2(3, 3));
        host.Advance(0.1f);
        // One press comes from the held pointer and one from the tap at 0.2; the tap at 3 misses.
        Assert.Equal(2, presses);
        button.GetComponent<Button>()!.Interactable = false;
        host.Pointer.Tap(Vector2.Zero);
        host.Advance(0.1f);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void ScreensLoadByIndexOrNameAndReplaceTheScene()
    {
        var (host, first) = EngineFixture.Scene();
        host.Screens.Register(2, "Second", s => s.Create("marker"));
        host.Screens.Load("Second");
        // Load only notes the request; the scene is replaced in the next Advance.
        Assert.Same(first, host.Scene);
        host.Advance(0f);
        Assert.Equal((2, "Second"), (host.Scene!.BuildIndex, host.Scene.Name));
        Assert.NotNull(host.Scene.Find("marker"));
        host.Screens.Load(0);
        host.Advance(0f);
        Assert.Null(host.Scene!.Find("marker"));
        Assert.Throws<ArgumentException>(() => host.Screens.Load(7));
    }

    [Fact]
    public void TheViewportKeepsTheTablesAspectInAnyWindow()
    {
        var view = new TwentyNine.Engine.Viewport(16, 10);
        view.Resize(1600, 1200);
        // The smaller of 1600 / 16 = 100 and 1200 / 10 = 120 is used, so the view is 1000 pixels
        // high and the 200 left over are split into 100 above and below.
        Assert.Equal(100f, view.PixelsPerUnit);
        Assert.Equal(new Vector2(0, 100), view.Offset);
        Assert.Equal(new Vector2(-8, 5), view.ScreenToWorld(new Vector2(0, 100)));
        Assert.Equal(new Vector2(800, 600), view.WorldToScreen(Vector2.Zero));
        var p = new Vector2(3.5f, -2.25f);
        Assert.Equal(p, view.ScreenToWorld(view.WorldToScreen(p)));
    }
}
