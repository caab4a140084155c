using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using TwentyNine.Bench;

// The floor the game is measured against: the least a raylib program can do to draw what the
// table draws in its busiest state. 52 card-sized pictures made at start-up and drawn every
// frame turned and scaled, about twenty lines of text and a see-through dialog, at 1280 x 720
// with no vertical sync and no frame cap. Prints the same JSON line as the game's benchmark.
var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;

RaylibToStderr.Route();
Raylib.InitWindow(1280, 720, "Floor");
var cards = new Texture2D[52];
for (var i = 0; i < cards.Length; i++)
{
    var image = Raylib.GenImageColor(200, 280, Color.RayWhite);
    Raylib.ImageDrawRectangleLines(ref image, new Rectangle(0, 0, 200, 280), 3, Color.DarkGray);
    Raylib.ImageDrawRectangle(ref image, 20, 40, 160, 200, i % 2 == 0 ? Color.Maroon : Color.DarkBlue);
    Raylib.ImageDrawText(ref image, (i % 13 + 1).ToString(CultureInfo.InvariantCulture), 12, 8, 30, Color.Black);
    cards[i] = Raylib.LoadTextureFromImage(image);
    Raylib.SetTextureFilter(cards[i], TextureFilter.Bilinear);
    Raylib.UnloadImage(image);
}

var lines = Enumerable.Range(1, 20).Select(i => $"Line {i}: the bid is 17, trump hidden, score 2 : 1").ToArray();
var times = new FrameTimes(frames);
while (!times.Done)
{
    times.BeginFrame();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 90, 50, 255));
    for (var i = 0; i < cards.Length; i++)
    {
        var (centre, angle) = Place(i);
        var scale = i < 8 ? 0.55f : 0.45f;
        var source = new Rectangle(0, 0, 200, 280);
        var dest = new Rectangle(centre.X, centre.Y, 200 * scale, 280 * scale);
        Raylib.DrawTexturePro(cards[i], source, dest, new Vector2(dest.Width, dest.Height) / 2f, angle, Color.White);
    }

    Raylib.DrawRectangleRounded(new Rectangle(390, 160, 500, 400), 0.1f, 12, new Color(30, 30, 40, 200));
    Raylib.DrawRectangleRoundedLinesEx(new Rectangle(390, 160, 500, 400), 0.1f, 12, 3f, Color.Gold);
    for (var i = 0; i < lines.Length; i++)
        Raylib.DrawText(lines[i], i < 10 ? 410 : 20, i < 10 ? 180 + i * 36 : 20 + (i - 10) * 26, 20, Color.White);
    Raylib.EndDrawing();
    times.EndFrame();
}

Console.WriteLine(times.Report());
foreach (var card in cards)
    Raylib.UnloadTexture(card);
Raylib.CloseWindow();
return 0;

// Four fanned hands of eight, a trick in the middle, the rest in two piles.
static (Vector2 Centre, float Angle) Place(int card) => card switch
{
    < 32 => InHand(card / 8, card % 8 - 3.5f),
    < 36 => (new Vector2(640 + (card - 34) * 70, 330 + card % 2 * 40), (card - 34) * 12f),
    _ => (new Vector2(card < 44 ? 120 : 1160, 560 - card % 8 * 2), 0f),
};

static (Vector2 Centre, float Angle) InHand(int seat, float fromMiddle)
{
    var along = fromMiddle * 40f;
    var centre = seat switch
    {
        0 => new Vector2(640 + along, 640),
        1 => new Vector2(90, 360 + along),
        2 => new Vector2(640 - along, 80),
        _ => new Vector2(1190, 360 - along),
    };
    return (centre, fromMiddle * 6f + seat * 90f);
}

/// <summary>raylib writes its messages to the standard output unless told otherwise; the JSON line must be alone there.</summary>
internal static unsafe class RaylibToStderr
{
    public static void Route()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args) =>
        Console.Error.WriteLine("raylib " + (TraceLogLevel)level + ": " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args)));
}
