using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>
/// A line chart of game scores from -5 to 5 made of panels, as the engine draws nothing else:
/// a dot for each deal and thin bars that step from one deal's score to the next.
/// </summary>
public static class ScoreChart
{
    private const int Top = 5;
    private static readonly Color _line = new(246, 222, 150);
    private static readonly Color _grid = new(190, 205, 195, 90);

    /// <param name="centre">The middle of the plotting area, in the parent's units.</param>
    public static void AddTo(Scene scene, GameObject parent, Vector2 centre, Vector2 size, IReadOnlyList<int> scores, int order)
    {
        var left = centre.X - size.X / 2f;
        float Y(int score) => centre.Y + score * size.Y / (2f * Top);
        foreach (var score in (int[])[Top, 0, -Top])
        {
            Panel(scene, "ChartGrid" + score, parent, new Vector2(centre.X, Y(score)), new Vector2(size.X, score == 0 ? 0.03f : 0.015f), _grid, order);
            Text(scene, "ChartLabel" + score, parent, new Vector2(left - 0.3f, Y(score)), score > 0 ? "+" + score : score.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.24f, Palette.Muted, order);
        }

        var step = size.X / GameStatistics.ChartedDeals;
        for (var i = 0; i < scores.Count; i++)
        {
            var x = left + step * (i + 0.5f);
            if (i > 0)
            {
                var (from, to) = (Y(scores[i - 1]), Y(scores[i]));
                Panel(scene, "ChartRun" + i, parent, new Vector2(x - step / 2f, from), new Vector2(step, 0.03f), _line, order + 1);
                if (from != to)
                    Panel(scene, "ChartStep" + i, parent, new Vector2(x, (from + to) / 2f), new Vector2(0.03f, MathF.Abs(to - from)), _line, order + 1);
            }

            var dot = Panel(scene, "ChartDot" + i, parent, new Vector2(x, Y(scores[i])), new Vector2(0.09f, 0.09f), _line, order + 2);
            dot.Look.Roundness = 1f;
        }
    }
}
