using TwentyNine.Game;

namespace TwentyNine.Tests;

/// <summary>The turn line's longest texts, measured with the desktop's font, fit its box without shrinking below readable.</summary>
public class TurnLineFitTests
{
    private static readonly string[] _reasons =
    [
        "wait for your turn", "you must follow S", "you must follow D", "you must play a trump",
        "the seventh card stays on the pile until the trump is shown", "you can follow suit", "the trump cannot be asked for now",
        "wait until the trick is gathered", "the deal cannot be skipped now", "there is no last trick to see", "it is not the seat's call",
        "the prompt is not open", "only the bid winner may look at the hidden trump", "the pair is not on offer",
    ];

    [Fact]
    public void EveryLineFitsReadably()
    {
        var line = Table.Open().Host.Scene!.Find("TurnLine")!.Look;
        var texts = _reasons.Select(PlayerWords.Reason)
            .Concat(Enum.GetValues<TurnKind>().SelectMany(kind => Enumerable.Range(1, 4).Select(seat => PlayerWords.Turn(new TurnNow(seat, kind)))))
            .Append("Hint: ask for the trump, then play Queen of Diamonds")
            .Append("Hint: show the pair, then play Queen of Diamonds")
            .Append("Choose a trump first")
            .Append("A hint is given at your turn");
        Assert.All(texts, text => Assert.True(FontMeasure.Desktop.FitScale(line, text) >= 0.85f, $"\"{text}\" shrinks to {FontMeasure.Desktop.FitScale(line, text):0.00}"));
    }
}
