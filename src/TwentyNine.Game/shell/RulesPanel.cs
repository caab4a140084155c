using System.Numerics;
using System.Runtime.CompilerServices;
using TwentyNine.Engine;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>
/// The rules and keys over the whole screen, on the main menu (its Rules button) and on the
/// table (a small "?" button in the bottom-left corner, and F1). F1, Escape or Close shut it.
/// While it is open a dimmed cover takes every press meant for the screen below, the table's
/// timed prompts stand still as under the quit question, and a keyboard component must leave
/// the keys to it: it checks <see cref="IsOpenIn"/>. The text is laid out once, on the first
/// opening, one text object a line, wrapped with a generous estimate of the font's width; only
/// lines that lie wholly inside the text area are shown, so nothing spills past the panel.
/// </summary>
public sealed class RulesPanel : Component
{
    /// <summary>Above every dialog of the table, the quit question included.</summary>
    public const int Order = DialogOrder + 100;

    public const float BodySize = 0.34f;
    public const float HeadingSize = 0.44f;

    /// <summary>Height of a line as a multiple of its font size.</summary>
    public const float LineSpacing = 1.3f;

    /// <summary>
    /// A character's width as a multiple of the font size, on the wide side: with the desktop's
    /// fonts (DejaVu Sans, Liberation Sans) running text averages about 0.47, bold about 0.53.
    /// </summary>
    public const float CharWidth = 0.52f;

    public const float BoldCharWidth = 0.6f;

    /// <summary>The panel and its text area, in table units.</summary>
    public static readonly Vector2 PanelSize = new(15.8f, 9.6f);

    public const float AreaLeft = -7.5f;
    public const float AreaRight = 6.1f;
    public const float AreaTop = 3.55f;
    public const float AreaBottom = -4.5f;

    /// <summary>How far the on-screen buttons and one notch of the wheel move the text.</summary>
    public const int LinesPerButton = 4;

    public const int LinesPerNotch = 3;

    private static readonly ConditionalWeakTable<Scene, RulesPanel> _panels = new();

    private readonly List<Line> _lines = [];
    private GameObject? _blocker;
    private GameObject? _box;
    private SoundManagerScript? _sound;
    private GameController? _table;
    private bool _heldPrompts;
    private long _leaveTakenFrame = -1;
    private float? _dragFrom;
    private float _dragScroll;

    public bool IsOpen { get; private set; }

    /// <summary>How far the text is scrolled, in table units from its top; 0 to <see cref="MaxScroll"/>.</summary>
    public float Scroll { get; private set; }

    public float MaxScroll { get; private set; }

    public static float AreaHeight => AreaTop - AreaBottom;

    public static float AreaWidth => AreaRight - AreaLeft;

    /// <summary>One line's step when scrolling by keys.</summary>
    public static float LineStep => BodySize * LineSpacing;

    /// <summary>The "?" button on the table; null on the menu.</summary>
    public GameObject? HelpButton { get; private set; }

    /// <summary>The cover over the screen, null until the panel is first opened.</summary>
    public GameObject? Blocker => _blocker;

    /// <summary>Every laid-out line, shown or not; empty until the panel is first opened.</summary>
    public IReadOnlyList<GameObject> Lines => _lines.ConvertAll(l => l.Object);

    /// <summary>The lines shown just now, top to bottom.</summary>
    public IEnumerable<GameObject> VisibleLines => _lines.Where(l => l.Object.ActiveInHierarchy).Select(l => l.Object);

    /// <summary>The screen's rules panel, or null where there is none.</summary>
    public static RulesPanel? In(Scene? scene) => scene is not null && _panels.TryGetValue(scene, out var panel) ? panel : null;

    /// <summary>Whether the rules are open on the screen: keys and presses then belong to them.</summary>
    public static bool IsOpenIn(Scene? scene) => In(scene)?.IsOpen == true;

    /// <summary>
    /// Whether this leave request is the rules' own: Escape while they are open, or the Escape
    /// that has just closed them. Every component hears the request in turn, so another one that
    /// answers Escape (the table's quit question) asks this first, whichever of the two hears it first.
    /// </summary>
    public static bool TakesLeaveIn(Scene? scene, LeaveRequest request) =>
        request == LeaveRequest.Back && In(scene) is { } panel && (panel.IsOpen || panel._leaveTakenFrame == panel.Host.Frame);

    /// <summary>
    /// Puts the rules on a screen, once: the component, and on the table the "?" button in the
    /// bottom-left corner, which no table object reaches. A second call returns the first panel.
    /// </summary>
    public static RulesPanel AddTo(Scene scene, bool onTable)
    {
        if (In(scene) is { } existing)
            return existing;
        var panel = scene.Create("RulesPanel").AddComponent<RulesPanel>();
        _panels.AddOrUpdate(scene, panel);
        if (onTable)
        {
            panel.HelpButton = Button(scene, "RulesButton", null, new Vector2(-8.45f, -4.62f), new Vector2(0.6f, 0.6f), "?", Palette.SecondaryButton, HudOrder, panel.OpenFromButton);
            panel.HelpButton.Look.Roundness = 1f;
            panel.HelpButton.Look.FontSize = 0.38f;
        }

        return panel;
    }

    protected override void Start()
    {
        _sound = Scene.FindObjectOfType<SoundManagerScript>();
        _table = Scene.FindObjectOfType<GameController>();
    }

    /// <summary>The Rules and "?" buttons: a tap sound, then the rules.</summary>
    public void OpenFromButton()
    {
        if (IsOpen)
            return;
        _sound?.play_tap_sound();
        Open();
    }

    public void Open()
    {
        if (IsOpen)
            return;
        Build();
        IsOpen = true;
        _blocker!.SetActive(true);
        _dragFrom = null;
        ScrollTo(0f);
        if (_table is { } gc)
        {
            // The double and single-hand prompts count their time only while the player can answer.
            _heldPrompts = gc.waitPressed;
            gc.waitPressed = true;
        }

        Host.Log.Log("Rules opened");
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        _blocker!.SetActive(false);
        _dragFrom = null;
        if (_table is { } gc)
            gc.waitPressed = _heldPrompts || Scene.FindObjectOfType<ExitConfirmation>()?.is_open == true;
        Host.Log.Log("Rules closed");
    }

    public void CloseFromButton()
    {
        if (!IsOpen)
            return;
        _sound?.play_tap_sound();
        Close();
    }

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void ScrollBy(float amount) => ScrollTo(Scroll + amount);

    /// <summary>Moves the text so that this much of it lies above the area, within both ends, and shows the lines now wholly inside.</summary>
    public void ScrollTo(float scroll)
    {
        Scroll = Math.Clamp(scroll, 0f, MaxScroll);
        var x = (AreaLeft + AreaRight) / 2f;
        foreach (var line in _lines)
        {
            var top = AreaTop - line.Top + Scroll;
            var inside = top <= AreaTop + 1e-4f && top - line.Height >= AreaBottom - 1e-4f;
            line.Object.SetActive(inside);
            line.Object.LocalPosition = new Vector3(x, top - line.Height / 2f, 0f);
        }
    }

    protected override void Update()
    {
        var keys = Host.Keys;
        if (keys.WasPressed(Key.F1))
        {
            Toggle();
            return;
        }

        if (!IsOpen)
            return;
        var page = AreaHeight - LineStep;
        if (keys.WasPressed(Key.Up))
            ScrollBy(-LineStep);
        if (keys.WasPressed(Key.Down))
            ScrollBy(LineStep);
        if (keys.WasPressed(Key.PageUp))
            ScrollBy(-page);
        if (keys.WasPressed(Key.PageDown))
            ScrollBy(page);
        if (keys.WasPressed(Key.Home))
            ScrollTo(0f);
        if (keys.WasPressed(Key.End))
            ScrollTo(MaxScroll);

        var pointer = Host.Pointer;
        if (pointer.Wheel != 0f)
            ScrollBy(-pointer.Wheel * LinesPerNotch * LineStep);
        Drag(pointer.Current);
    }

    /// <summary>A press on the text (not on a button) drags it up and down while held.</summary>
    private void Drag(PointerState pointer)
    {
        if (pointer.Pressed)
        {
            var p = pointer.Position;
            var onText = p.X >= AreaLeft && p.X <= AreaRight && p.Y >= AreaBottom && p.Y <= AreaTop;
            _dragFrom = onText && Scene.HitTest(p)?.GetComponent<Button>() is null ? p.Y : null;
            _dragScroll = Scroll;
        }
        else if (!pointer.Down)
        {
            _dragFrom = null;
        }

        if (_dragFrom is { } from && pointer.Down)
            ScrollTo(_dragScroll + pointer.Position.Y - from);
    }

    /// <summary>Escape closes the rules and goes no further; the close button of the window closes them and lets the screen answer.</summary>
    protected override bool OnLeaveRequested(LeaveRequest request)
    {
        if (!IsOpen)
            return false;
        Close();
        if (request != LeaveRequest.Back)
            return false;
        _leaveTakenFrame = Host.Frame;
        return true;
    }

    private void Build()
    {
        if (_blocker is not null)
            return;
        var scene = Scene;
        _blocker = Cover(scene, "RulesBlocker", 150, Order);
        // A thin frame: the renderer's border grows with the panel's height, too heavy for one this large.
        var frame = Panel(scene, "RulesFrame", _blocker, Vector2.Zero, PanelSize + new Vector2(0.08f, 0.08f), Palette.PanelBorder, Order + 1);
        frame.Look.Roundness = 0.04f;
        _box = Panel(scene, "RulesBox", _blocker, Vector2.Zero, PanelSize, new Color(18, 32, 26, 252), Order + 1);
        _box.Look.Roundness = 0.04f;
        _box.AddComponent<Collider>();
        Text(scene, "RulesTitle", _blocker, new Vector2(0f, 4.15f), RulesText.Title, 0.5f, Palette.Title, Order + 2).Look.Bold = true;
        var hint = Text(scene, "RulesHint", _blocker, new Vector2(-4.6f, 4.15f), "F1 or Escape closes", 0.3f, Palette.Muted, Order + 2);
        hint.Look.Size = new Vector2(5.4f, 0.4f);
        Button(scene, "RulesClose", _blocker, new Vector2(6.75f, 4.15f), new Vector2(1.7f, 0.62f), "Close", Palette.Button, Order + 3, CloseFromButton);
        var column = (AreaRight + PanelSize.X / 2f) / 2f;
        Button(scene, "RulesUp", _blocker, new Vector2(column, AreaTop - 0.4f), new Vector2(1.3f, 0.8f), "Up", Palette.SecondaryButton, Order + 3, () => ScrollBy(-LinesPerButton * LineStep));
        Button(scene, "RulesDown", _blocker, new Vector2(column, AreaBottom + 0.4f), new Vector2(1.3f, 0.8f), "Down", Palette.SecondaryButton, Order + 3, () => ScrollBy(LinesPerButton * LineStep));

        var top = 0f;
        foreach (var section in RulesText.Sections)
        {
            top = AddHeading(scene, section.Heading, top);
            foreach (var paragraph in section.Paragraphs)
                top = AddParagraph(scene, paragraph, top);
        }

        top = AddHeading(scene, RulesText.KeysHeading, top);
        foreach (var key in RulesText.Keys)
            top = AddParagraph(scene, key.Text, top, gap: 0.1f);
        MaxScroll = Math.Max(0f, top - AreaHeight);
        _blocker.SetActive(false);
    }

    private float AddHeading(Scene scene, string heading, float top)
    {
        if (top > 0f)
            top += BodySize * 0.6f;
        foreach (var text in RulesText.Wrap(heading, CharsPerLine(HeadingSize, BoldCharWidth)))
        {
            var line = AddLine(scene, text, HeadingSize, Palette.Title, top);
            line.Look.Bold = true;
            top += HeadingSize * LineSpacing;
        }

        return top;
    }

    private float AddParagraph(Scene scene, string paragraph, float top, float gap = 0.35f)
    {
        foreach (var text in RulesText.Wrap(paragraph, CharsPerLine(BodySize, CharWidth)))
        {
            AddLine(scene, text, BodySize, Palette.Text, top);
            top += BodySize * LineSpacing;
        }

        return top + BodySize * gap;
    }

    /// <summary>The characters that surely fit the area's width at this size.</summary>
    public static int CharsPerLine(float size, float charWidth) => (int)(AreaWidth / (size * charWidth));

    private GameObject AddLine(Scene scene, string text, float size, Color color, float top)
    {
        var o = Text(scene, "RulesLine" + _lines.Count, _blocker, Vector2.Zero, text, size, color, Order + 2, TextAlign.Left);
        var height = size * LineSpacing;
        o.Look.Size = new Vector2(AreaWidth, height);
        _lines.Add(new Line(o, top, height));
        return o;
    }

    private sealed record Line(GameObject Object, float Top, float Height);
}
