/*
 * Checks the rules panel, which can be opened over the table and over the main menu. F1 or a
 * button opens it, and a cover then takes the presses meant for the screen below, while keys,
 * buttons, wheel and drag scroll the text. Several tests settle who gets a leave request: Escape
 * closes the panel alone, while the window's close button also goes on to the screen below. Others
 * compare the text with fixed lists of headings and keys and with the engine's own key list. Key
 * presses go through Press, which advances one frame so that the screen's objects can react.
 */
using System.Numerics;
using TwentyNine.Engine;
using TwentyNine.Engine.Core;
using TwentyNine.Game;

namespace TwentyNine.Tests;

public class RulesPanelTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// A key is only noted by the host until the next frame, so without the advance the asserts
    /// that follow would see the old state.
    /// </summary>
    private static void Press(EngineHost host, Key key)
    {
        host.Keys.Press(key);
        host.Advance(Frame);
    }

    private static RulesPanel Rules(EngineHost host) => RulesPanel.In(host.Scene) ?? throw new InvalidOperationException("no rules on this screen");

    private static ExitConfirmation Question(Table t) => t.Host.Scene!.FindObjectOfType<ExitConfirmation>()!;

    /// <summary>
    /// The cover does not exist before the first opening. After closing it is kept but inactive, so
    /// Blocker is null only until then.
    /// </summary>
    [Fact]
    public void F1OpensTheRulesOnTheTableAndF1ClosesThem()
    {
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        Assert.False(RulesPanel.IsOpenIn(t.Host.Scene));
        Assert.Null(rules.Blocker);

        Press(t.Host, Key.F1);
        Assert.True(RulesPanel.IsOpenIn(t.Host.Scene));
        Assert.True(rules.Blocker!.ActiveInHierarchy);
        Assert.NotEmpty(rules.VisibleLines);

        Press(t.Host, Key.F1);
        Assert.False(RulesPanel.IsOpenIn(t.Host.Scene));
        Assert.False(rules.Blocker.ActiveInHierarchy);
        Assert.Empty(rules.VisibleLines);
    }

    [Fact]
    public void EscapeClosesTheRulesOnlyAndTheNextEscapeAsksTheQuitQuestion()
    {
        var t = Table.Open().AfterFirstStage();
        Press(t.Host, Key.F1);
        t.Host.RequestLeave(LeaveRequest.Back);
        Assert.False(RulesPanel.IsOpenIn(t.Host.Scene));
        // No frame has passed since the request. The panel is already closed but still claims this
        // Escape, so that the table does not also take it and open the quit question.
        Assert.True(RulesPanel.TakesLeaveIn(t.Host.Scene, LeaveRequest.Back), "the Escape that closed the rules is theirs in this frame");
        t.Host.RunFor(0.6);
        Assert.False(Question(t).is_open);
        Assert.False(t.Host.QuitRequested);
        Assert.False(t.Gc.waitPressed);

        // The claim ends with its frame. If it lasted longer, the next Escape would be lost and
        // the quit question could not be reached.
        Assert.False(RulesPanel.TakesLeaveIn(t.Host.Scene, LeaveRequest.Back));
        t.Host.RequestLeave(LeaveRequest.Back);
        Assert.True(Question(t).is_open);
    }

    /// <summary>
    /// The rules lie above the question, so Escape goes to them first. It must not also answer No
    /// to the question below, as it would with the rules closed.
    /// </summary>
    [Fact]
    public void OverTheQuitQuestionEscapeClosesTheRulesAndLeavesTheQuestionUp()
    {
        var t = Table.Open().AfterFirstStage();
        t.Host.RequestLeave(LeaveRequest.Back);
        t.Host.RunFor(0.6);
        Press(t.Host, Key.F1);
        Assert.True(RulesPanel.IsOpenIn(t.Host.Scene));
        t.Host.RequestLeave(LeaveRequest.Back);
        t.Host.RunFor(0.1);
        Assert.False(RulesPanel.IsOpenIn(t.Host.Scene));
        Assert.True(Question(t).is_open);
        Assert.True(t.Gc.waitPressed, "the question still holds the prompts' clocks");
    }

    /// <summary>
    /// Unlike Escape, the close button is not used up by the panel: the rules close and the same
    /// request goes on to ask the question.
    /// </summary>
    [Fact]
    public void TheWindowsCloseButtonClosesTheRulesAndAsksTheQuitQuestion()
    {
        var t = Table.Open().AfterFirstStage();
        Press(t.Host, Key.F1);
        t.Host.RequestLeave(LeaveRequest.CloseWindow);
        t.Host.RunFor(0.6);
        Assert.False(RulesPanel.IsOpenIn(t.Host.Scene));
        Assert.True(Question(t).is_open);
        Assert.True(t.Gc.waitPressed);
        Assert.False(t.Host.QuitRequested);
    }

    [Fact]
    public void TheQuestionMarkButtonOpensTheRulesWhoseCoverTakesEveryPressAndCloseShutsThem()
    {
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        var help = rules.HelpButton!;
        // With the rules closed, the button is the topmost object at its own centre. The same
        // check at the end shows that closing uncovers it again.
        Assert.Equal(help, t.Host.Scene!.HitTest(new Vector2(help.Position.X, help.Position.Y)));
        t.Tap(help);
        Assert.True(rules.IsOpen);
        Assert.Equal(1, t.Audio.Played.Count(p => p.Clip == "tap"));

        // Everything of the table lies under the cover: a press anywhere outside the panel's own buttons reaches no table object.
        foreach (var o in t.Host.Scene.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<Collider>() is not null && !o.Name.StartsWith("Rules", StringComparison.Ordinal)).ToList())
        {
            var hit = t.Host.Scene.HitTest(new Vector2(o.Position.X, o.Position.Y));
            Assert.True(hit is not null && hit.Name.StartsWith("Rules", StringComparison.Ordinal), $"{o.Name} can be pressed under the rules");
        }

        // The press lands on the cover, so the help button neither reacts nor counts as hovered,
        // and the panel stays open.
        t.Tap(help, settle: 0.1);
        Assert.True(rules.IsOpen);
        Assert.False(help.GetComponent<Button>()!.Hovered);

        t.Tap(t.Host.Scene.Find("RulesClose")!, settle: 0.1);
        Assert.False(rules.IsOpen);
        Assert.Equal(help, t.Host.Scene.HitTest(new Vector2(help.Position.X, help.Position.Y)));
    }

    /// <summary>
    /// The rules hold a prompt's clock just as the quit question does, so reading them costs no
    /// time to answer. The bar must stand still for ten seconds and then move on from where it
    /// stood.
    /// </summary>
    [Fact]
    public void ADoublePromptsClockStandsWhileTheRulesAreOpen()
    {
        var t = Table.Open().AfterFirstStage();
        var prompt = t.Gc.ProgressDialog;
        prompt.show_p_dialog("Double?", "Do you want to give DOUBLE?", 1);
        t.Host.RunFor(1);
        Press(t.Host, Key.F1);
        var stood = prompt.slider.Look.FillAmount;
        t.Host.RunFor(10);
        Assert.Equal(stood, prompt.slider.Look.FillAmount);
        Press(t.Host, Key.F1);
        t.Host.RunFor(1);
        Assert.True(prompt.slider.Look.FillAmount > stood);
    }

    [Fact]
    public void ScrollingMovesByLinesAndPagesAndStopsAtBothEnds()
    {
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        Press(t.Host, Key.F1);
        // The key steps below need room to move without meeting the end, so the text has to be
        // much longer than the area.
        Assert.True(rules.MaxScroll > 3 * RulesPanel.AreaHeight, "the rules are longer than three screens");
        var first = rules.VisibleLines.First();

        // At the top all three keys would move up or stay, so the position must remain exactly 0
        // and the first line the same.
        Press(t.Host, Key.Up);
        Press(t.Host, Key.Home);
        Press(t.Host, Key.PageUp);
        Assert.Equal(0f, rules.Scroll);
        Assert.Equal(first, rules.VisibleLines.First());

        Press(t.Host, Key.Down);
        Assert.Equal(RulesPanel.LineStep, rules.Scroll, 4);
        Assert.NotEqual(first, rules.VisibleLines.First());
        Press(t.Host, Key.PageDown);
        // A page is one line short of the area, so the last line read stays in view. One line down
        // plus one page comes to exactly AreaHeight.
        Assert.Equal(RulesPanel.LineStep + RulesPanel.AreaHeight - RulesPanel.LineStep, rules.Scroll, 4);

        Press(t.Host, Key.End);
        Assert.Equal(rules.MaxScroll, rules.Scroll);
        // At the end the last line of the text must be fully shown, so MaxScroll may not stop
        // short of it.
        var last = rules.VisibleLines.Last();
        Assert.Equal(rules.Lines[^1], last);
        Press(t.Host, Key.Down);
        Press(t.Host, Key.PageDown);
        Press(t.Host, Key.End);
        Assert.Equal(rules.MaxScroll, rules.Scroll);

        // One step up from the end must show at once. Were the presses past the end stored up,
        // this one would seem to do nothing.
        Press(t.Host, Key.Up);
        Assert.Equal(rules.MaxScroll - RulesPanel.LineStep, rules.Scroll, 4);
        Press(t.Host, Key.Home);
        Assert.Equal(0f, rules.Scroll);
        Assert.Equal(first, rules.VisibleLines.First());
    }

    [Fact]
    public void TheButtonsTheWheelAndADragScrollToo()
    {
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        Press(t.Host, Key.F1);
        var scene = t.Host.Scene!;

        t.Tap(scene.Find("RulesDown")!, settle: 0);
        Assert.Equal(RulesPanel.LinesPerButton * RulesPanel.LineStep, rules.Scroll, 4);
        // The first press up undoes the press down, and the second meets the top, where the
        // position is held at 0.
        t.Tap(scene.Find("RulesUp")!, settle: 0);
        t.Tap(scene.Find("RulesUp")!, settle: 0);
        Assert.Equal(0f, rules.Scroll);

        // A negative turn scrolls down, by LinesPerNotch lines for each notch. Turning back by 5
        // after 2 would pass the top, so it stops at 0.
        t.Host.Pointer.Turn(-2f);
        t.Host.Advance(Frame);
        Assert.Equal(2 * RulesPanel.LinesPerNotch * RulesPanel.LineStep, rules.Scroll, 4);
        t.Host.Pointer.Turn(5f);
        t.Host.Advance(Frame);
        Assert.Equal(0f, rules.Scroll);

        // Pressing on the text and pulling it up shows what lies below.
        var at = new Vector2(-2f, -2f);
        t.Host.Pointer.Move(at);
        t.Host.Pointer.SetDown(true);
        // This frame records where the drag begins. Pointer and text then move by the same
        // distance, so 1.5 units up scroll by 1.5.
        t.Host.Advance(Frame);
        t.Host.Pointer.Move(at + new Vector2(0f, 1.5f));
        t.Host.Advance(Frame);
        Assert.Equal(1.5f, rules.Scroll, 3);
        t.Host.Pointer.SetDown(false);
        // With the button released, moving the pointer must leave the text where it is.
        t.Host.Pointer.Move(at + new Vector2(0f, 3f));
        t.Host.Advance(Frame);
        Assert.Equal(1.5f, rules.Scroll, 3);
        Assert.True(rules.IsOpen);
    }

    [Fact]
    public void OnlyLinesWhollyInsideTheTextAreaAreShownAndEveryLineFitsItsWidth()
    {
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        Press(t.Host, Key.F1);
        // Goes down one line at a time, so that lines cross both edges of the area at each
        // position. The limit of 200 steps ends the loop even if scrolling stops making progress.
        for (var step = 0; step < 200 && rules.Scroll < rules.MaxScroll; step++)
        {
            var shown = rules.VisibleLines.ToList();
            Assert.NotEmpty(shown);
            foreach (var line in shown)
            {
                // A line's position is its middle, so half its height up and down gives its edges.
                // Both have to lie inside the area, with a small allowance for rounding, because a
                // line is either shown whole or hidden.
                var half = line.Look.Size.Y / 2f;
                Assert.InRange(line.Position.Y + half, RulesPanel.AreaBottom, RulesPanel.AreaTop + 1e-3f);
                Assert.InRange(line.Position.Y - half, RulesPanel.AreaBottom - 1e-3f, RulesPanel.AreaTop);
            }

            Press(t.Host, Key.Down);
        }

        foreach (var line in rules.Lines)
        {
            // Width is estimated from the number of characters, the font size and a width per
            // character, which differs for bold text. The estimate has to fit, as no text is
            // measured here.
            var width = line.Look.Bold ? RulesPanel.BoldCharWidth : RulesPanel.CharWidth;
            Assert.True(line.Look.Text!.Length * line.Look.FontSize * width <= RulesPanel.AreaWidth, $"'{line.Look.Text}' may be wider than the panel");
            Assert.Equal(TextAlign.Left, line.Look.Align);
            Assert.Equal(line.Look.Text, line.Look.Text.Trim());
        }

        // Readable in an 800x600 window, where a table unit is 45 pixels: body text of 14 pixels or more.
        Assert.True(RulesPanel.BodySize * 800f / TableLayout.Width >= 14f);
    }

    /// <summary>
    /// The expected headings in the order they must appear. A heading added, renamed or moved in
    /// the rules has to be changed here too.
    /// </summary>
    private static readonly string[] _headings =
    [
        "The cards and their points",
        "Dealing",
        "Bidding",
        "Choosing the trump",
        "Asking for the trump",
        "The seventh card",
        "Double and re-double",
        "The pair",
        "Single hand",
        "Following suit and winning tricks",
        "Scoring a deal",
        "The sixes and the sets",
        "Keys",
    ];

    [Fact]
    public void EveryHeadingIsThereInOrderAndShownAsAHeading()
    {
        Assert.Equal(_headings, RulesText.Headings);
        var t = Table.Open().AfterFirstStage();
        var rules = Rules(t.Host);
        Press(t.Host, Key.F1);
        // Bold is what marks a heading in the panel, so the bold lines must match the list
        // exactly. A body line set in bold would fail the test as well.
        var bold = rules.Lines.Where(l => l.Look.Bold).Select(l => l.Look.Text).ToList();
        Assert.Equal(_headings, bold);

        // The contents the rules must explain, in their own words.
        var all = string.Join(" ", rules.Lines.Select(l => l.Look.Text));
        foreach (var must in new[] { "28 points", "two rounds of four", "opens at 16", "passes", "in secret", "face down", "asks for it", "seventh card", "re-double", "royal pair", "lowers the target by 4", "raises the target by 4", "single hand", "all eight tricks", "follow", "red set", "black set", "pips" })
            Assert.Contains(must, all, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The expected text of the Keys section, line by line. The test below also compares the keys
    /// attached to each line with the engine's, so a new key needs both its line and its entry.
    /// </summary>
    private static readonly string[] _keyLines =
    [
        "Left / Right: move the selection over your playable cards",
        "Enter or Space: play it, or press the focused button",
        "B: bid the offered value",
        "P: pass",
        "Y / N / W: answer a prompt (yes, no, wait)",
        "D: ask for the trump",
        "C: check the trump",
        "S: show the pair",
        "L: open the last trick",
        "K: skip",
        "H: hint",
        "T: trick history",
        "U: take back your last card while its trick is on the board (the deal is then practice)",
        "F1: these rules",
        "Escape: the quit question",
        "In a dialog: Left / Right or Tab move the focus, and Enter presses it",
        "In the trump dialog: 1 to 4 choose clubs, diamonds, hearts, spades; 5 no trump; 7 the seventh card",
        "On this screen: Up / Down / Page Up / Page Down / Home / End scroll",
    ];

    /// <summary>The engine's key for a name as the player reads it; Escape is the leave request and no key.</summary>
    private static Key? EngineKey(string name) => name switch
    {
        "Escape" => null,
        _ when name.Length == 1 && char.IsDigit(name[0]) => Enum.Parse<Key>("Digit" + name),
        _ => Enum.Parse<Key>(name.Replace(" ", "", StringComparison.Ordinal)),
    };

    /// <summary>
    /// Works in both directions: each key named in the rules must be readable on its line and exist
    /// in the engine, and each engine key except A must be named in the rules.
    /// </summary>
    [Fact]
    public void TheKeysListedAreTheKeysTheGameKnows()
    {
        Assert.Equal(_keyLines, RulesText.Keys.Select(k => k.Text));
        // A set, because keys such as Enter and Left stand on more than one line but should be
        // compared once.
        var named = new HashSet<Key>();
        foreach (var line in RulesText.Keys)
        {
            foreach (var name in line.Keys)
            {
                // The digits 2 and 3 are not written out, as the line says 1 to 4, so they are
                // accepted through that range.
                Assert.True(line.Text.Contains(name, StringComparison.Ordinal) || (name is "2" or "3" && line.Text.Contains("1 to 4", StringComparison.Ordinal)), $"{name} is not on its line");
                // Escape has no engine key and gives null here, so it is left out of the
                // comparison and checked by itself at the end.
                if (EngineKey(name) is { } key)
                {
                    Assert.True(Enum.IsDefined(key), $"{name} is no engine key");
                    named.Add(key);
                }
            }
        }

        // 1 to 4 are named as a range; every other key of the engine but A is on the list.
        Assert.Equal(Enum.GetValues<Key>().Where(k => k != Key.A).OrderBy(k => k), named.OrderBy(k => k));
        Assert.Contains(RulesText.Keys, k => k.Keys.Contains("Escape"));
    }

    [Fact]
    public void TheMenusRulesButtonOpensThemAndEscapeClosesThemWithoutQuitting()
    {
        var s = Shell.Open();
        var rules = Rules(s.Host);
        Assert.Null(rules.HelpButton);
        s.Tap("RulesButton");
        Assert.True(rules.IsOpen);
        Assert.Equal("tap", s.Audio.Played.Single().Clip);
        foreach (var button in new[] { "PlayButton", "SettingsButton", "RulesButton", "QuitButton" })
            Assert.StartsWith("Rules", s.Scene.HitTest(new Vector2(s.Find(button).Position.X, s.Find(button).Position.Y))!.Name, StringComparison.Ordinal);
        // The name RulesButton itself begins with Rules, so the check above would pass even if the
        // button were still on top. This one makes sure that something else is hit.
        Assert.NotEqual(s.Find("RulesButton"), s.Scene.HitTest(new Vector2(s.Find("RulesButton").Position.X, s.Find("RulesButton").Position.Y)));

        s.Host.RequestLeave(LeaveRequest.Back);
        Assert.False(rules.IsOpen);
        Assert.False(s.Host.QuitRequested);
        // The frame in which the panel took Escape has to pass before another leave request can
        // reach the menu.
        s.Host.Advance(Frame);

        Press(s.Host, Key.F1);
        Assert.True(rules.IsOpen);
        Press(s.Host, Key.F1);
        Assert.False(rules.IsOpen);

        // With the rules closed, Escape belongs to the menu again, which quits at once without a
        // question.
        s.Host.RequestLeave(LeaveRequest.Back);
        Assert.True(s.Host.QuitRequested);
    }

    /// <summary>
    /// The menu has no quit question, so the request ends the program directly, while at the table
    /// the same button only asks.
    /// </summary>
    [Fact]
    public void OnTheMenuTheWindowsCloseButtonStillQuitsWithTheRulesOpen()
    {
        var s = Shell.Open();
        s.Tap("RulesButton");
        s.Host.RequestLeave(LeaveRequest.CloseWindow);
        Assert.True(s.Host.QuitRequested);
    }

    [Fact]
    public void TheMenusButtonsAndCardsDoNotOverlap()
    {
        var s = Shell.Open();
        s.Host.Advance(1f / 60f);
        // Takes the visible buttons and the fanned cards. Objects scaled to 0 are left out because
        // they cover nothing, and the count of nine guards against a filter that finds too few.
        var boxes = s.Scene.Objects
            .Where(o => o.ActiveInHierarchy && o.WorldScale.X != 0f && (o.GetComponent<Button>() is not null || o.Name.StartsWith("Fan", StringComparison.Ordinal)))
            .Select(o => (o.Name, Box: Bounds(o)))
            .ToList();
        Assert.Equal(9, boxes.Count);
        for (var i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i].Box;
            // The middle of the screen is the origin, so each side lies half the width or height
            // away from it.
            Assert.True(b.Min.X >= -TableLayout.Width / 2 && b.Max.X <= TableLayout.Width / 2 && b.Min.Y >= -TableLayout.Height / 2 && b.Max.Y <= TableLayout.Height / 2, $"{boxes[i].Name} leaves the screen");
            // Starting at i + 1 compares each pair once and no box with itself. Two fan cards may
            // overlap, since they are laid out as a fan.
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (boxes[i].Name.StartsWith("Fan", StringComparison.Ordinal) && boxes[j].Name.StartsWith("Fan", StringComparison.Ordinal))
                    continue;
                var c = boxes[j].Box;
                // Two upright boxes are apart if one ends before the other begins in either
                // direction. Touching edges count as apart.
                var apart = b.Max.X <= c.Min.X || c.Max.X <= b.Min.X || b.Max.Y <= c.Min.Y || c.Max.Y <= b.Min.Y;
                Assert.True(apart, $"{boxes[i].Name} overlaps {boxes[j].Name}");
            }
        }
    }

    /// <summary>The upright box round an object's look, turned as it is.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(GameObject o)
    {
        // The four corners are taken to scene coordinates first, and the smallest and largest
        // values then give the box. A 2 by 2 square turned by 45 degrees gets a box about 2.83
        // wide, larger than the square, so the overlap test is strict for turned cards.
        var half = o.Look.Size / 2f;
        var corners = new[] { new Vector3(-half.X, -half.Y, 0), new Vector3(half.X, -half.Y, 0), new Vector3(-half.X, half.Y, 0), new Vector3(half.X, half.Y, 0) }
            .Select(c => o.TransformPoint(c)).ToList();
        return (new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }
}
