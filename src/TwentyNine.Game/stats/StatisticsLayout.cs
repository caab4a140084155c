/*
 * Builds the statistics screen once, from the figures as they stand at that moment. Build lays the
 * panel over the felt and fills two columns from the top down, with a cursor y that is lowered as
 * each line is placed, so the chart gets the height left under the table. Heading, Cell and
 * Centred turn the column measures into text boxes. The buttons come last, tied to a
 * StatisticsScreen that swaps them for the reset question and, on Yes, loads the screen again
 * rather than changing texts in place.
 */
using System.Globalization;
using System.Numerics;
using TwentyNine.Engine.Core;
using static TwentyNine.Game.TableLayout;
using static TwentyNine.Game.Widgets;

namespace TwentyNine.Game;

/// <summary>
/// The statistics screen: the deals, runs, sets and contracts on the left with your bids by
/// value, the doubles, single hands and pairs of both teams on the right over the chart of
/// your team's game score, and Reset and Back under them.
/// </summary>
public static class StatisticsLayout
{
    public const float LineSize = 0.3f;
    public const float NoteSize = 0.22f;
    public const float LeftColumn = -8.15f;
    public const float ColumnWidth = 7.6f;
    public const float RightColumn = 0.1f;
    public const float TableNameWidth = 1.85f;
    public const float TableCellWidth = 1.04f;
    public const float TeamGap = 0.3f;
    /// <summary>
    /// Two teams of three columns: 1.85 + 6 × 1.04 + 0.3 = 8.39. From RightColumn that ends at x =
    /// 8.49, just inside the panel's half width of 8.6, so there is little room to widen a cell.
    /// </summary>
    public const float RightWidth = TableNameWidth + (6 * TableCellWidth) + TeamGap;
    /// <summary>
    /// The + 1 counts both end bids, so the cells together fill the column exactly, whatever the
    /// range of bids.
    /// </summary>
    public const float BidCellWidth = ColumnWidth / (GameStatistics.HighestBid - GameStatistics.LowestBid + 1);

    private const float Gap = 0.4f;

    /// <summary>The room left of the chart for its score labels.</summary>
    private const float ChartLabels = 0.55f;
    /// <summary>
    /// One above the order of the panel, so texts and buttons are sorted apart from the panel they
    /// lie on.
    /// </summary>
    private const int Order = HudOrder + 1;

    public static void Build(Scene scene)
    {
        Picture(scene, "Table", null, new Vector3(0f, 0f, 500f), new Vector2(Width, Height), Pictures.Felt, BackOrder);
        scene.Create("SoundManager").AddComponent<SoundManagerScript>();
        var loader = scene.Create("LoadGameScene").AddComponent<LoadGameScene>();
        var stats = StatisticsBook.Of(scene.Host).Figures;

        var panel = Panel(scene, "StatisticsPanel", null, Vector2.Zero, new Vector2(17.2f, 9.6f), Palette.Panel, HudOrder);
        panel.Look.Roundness = 0.08f;
        Text(scene, "Title", panel, new Vector2(0f, 4.2f), "Statistics", 0.5f, Palette.Title, Order).Look.Bold = true;

        // The height of the line placed last. Six deal lines take it from 3.55 to 1.15, and one
        // more line would push all below it in this column down by 0.4.
        var y = 3.55f;
        Heading(scene, panel, "DealsHeading", LeftColumn, y, ColumnWidth, "Deals");
        foreach (var (line, i) in StatisticsText.DealLines(stats).Select((line, i) => (line, i)))
            Cell(scene, panel, "Deals" + i, LeftColumn, y -= Gap, ColumnWidth, line, LineSize, Palette.Text);
        Heading(scene, panel, "ContractsHeading", LeftColumn, y -= Gap * 1.4f, ColumnWidth, "Contracts");
        foreach (var (line, i) in StatisticsText.ContractLines(stats).Select((line, i) => (line, i)))
            Cell(scene, panel, "Contracts" + i, LeftColumn, y -= Gap, ColumnWidth, line, LineSize, Palette.Text);
        Cell(scene, panel, "BidsHeading", LeftColumn, y -= Gap * 1.2f, ColumnWidth, "Contracts you won, by the bid", LineSize, Palette.Muted);
        y -= Gap;
        for (var value = GameStatistics.LowestBid; value <= GameStatistics.HighestBid; value++)
        {
            // The half puts x in the middle of the cell, where Centred wants it: the lowest bid
            // lies half a cell from the column's left edge.
            var x = LeftColumn + BidCellWidth * (value - GameStatistics.LowestBid + 0.5f);
            Centred(scene, panel, "BidValue" + value, x, y, BidCellWidth, value.ToString(CultureInfo.InvariantCulture), Palette.Muted);
            // The count hangs 0.36 under its value without moving y, which must stay the same for
            // the whole row.
            Centred(scene, panel, "BidCount" + value, x, y - Gap * 0.9f, BidCellWidth, StatisticsText.Short(stats.YourBidsAt(value)), Palette.Text);
        }

        // Measured from the row of bid values, not of counts, as y was left there.
        var note = Cell(scene, panel, "AbandonedNote", LeftColumn, y - Gap * 3.2f, ColumnWidth, StatisticsText.AbandonedNote, NoteSize, Palette.Muted);
        // Cell made the box one line high, 0.22 × 1.4 = 0.308. The note has two line breaks, so it
        // needs the taller box of 0.99 to keep FitText from shrinking it to a single line's
        // height.
        note.Look.Size = new Vector2(ColumnWidth, NoteSize * 4.5f);

        // The right column starts level with the left one.
        y = 3.55f;
        Heading(scene, panel, "TableHeading", RightColumn, y, RightWidth, "Doubles, single hands and pairs");
        var yours = RightColumn + TableNameWidth;
        // 1.95 + 3.12 + 0.3 = 5.37. The 3 here and in the widths below must match the length of
        // StatisticsText.TableColumns.
        var theirs = yours + (3 * TableCellWidth) + TeamGap;
        // The argument lowers y before the next call reads it, so both team names stand on one
        // line.
        Cell(scene, panel, "TableYours", yours, y -= Gap, 3 * TableCellWidth, "Your team", LineSize, Palette.Muted);
        Cell(scene, panel, "TableTheirs", theirs, y, 3 * TableCellWidth, "The other team", LineSize, Palette.Muted);
        y -= Gap * 0.8f;
        for (var c = 0; c < StatisticsText.TableColumns.Length; c++)
        {
            Cell(scene, panel, "TableYoursColumn" + c, yours + (c * TableCellWidth), y, TableCellWidth, StatisticsText.TableColumns[c], NoteSize, Palette.Muted);
            Cell(scene, panel, "TableTheirsColumn" + c, theirs + (c * TableCellWidth), y, TableCellWidth, StatisticsText.TableColumns[c], NoteSize, Palette.Muted);
        }

        foreach (var (row, i) in StatisticsText.TableRows(stats).Select((row, i) => (row, i)))
        {
            Cell(scene, panel, "TableName" + i, RightColumn, y -= Gap, TableNameWidth, row.Name, LineSize, Palette.Muted);
            // The row of pairs has one figure and the others three, so the row's own length is the
            // limit. Yours and Theirs must be equally long.
            for (var c = 0; c < row.Yours.Length; c++)
            {
                Cell(scene, panel, $"TableYours{i}.{c}", yours + (c * TableCellWidth), y, TableCellWidth, row.Yours[c], LineSize, Palette.Text);
                Cell(scene, panel, $"TableTheirs{i}.{c}", theirs + (c * TableCellWidth), y, TableCellWidth, row.Theirs[c], LineSize, Palette.Text);
            }
        }

        Heading(scene, panel, "ChartHeading", RightColumn, y -= Gap * 1.5f, RightWidth, StatisticsText.ChartTitle(stats));
        var chartTop = y - Gap;
        // The bottom is fixed above the buttons while the top follows the table: with four rows
        // the chart runs from 0.23 to -3.45, and each further row takes 0.4 from it.
        const float chartBottom = -3.45f;
        // The chart is placed by its centre, so the label room is added on the left before half of
        // the remaining width: 0.1 + 0.55 + 3.92 = 4.57.
        ScoreChart.AddTo(scene, panel, new Vector2(RightColumn + ChartLabels + ((RightWidth - ChartLabels) / 2f), (chartTop + chartBottom) / 2f), new Vector2(RightWidth - ChartLabels, chartTop - chartBottom), stats.RecentScores, Order);

        var screen = scene.Create("StatisticsScreen").AddComponent<StatisticsScreen>();
        screen.Loader = loader;
        // Set before the buttons are made, since they take it as their parent and are hidden with
        // it.
        screen.Buttons = scene.Create("StatisticsButtons", panel);
        var buttonSize = new Vector2(2.8f, 0.62f);
        Button(scene, "ResetButton", screen.Buttons, new Vector2(-1.7f, -4.2f), buttonSize, "Reset", Palette.SecondaryButton, Order, screen.AskReset);
        Button(scene, "BackButton", screen.Buttons, new Vector2(1.7f, -4.2f), buttonSize, "Back", Palette.Button, Order, loader.loadMainmenuScene);
        screen.Question = scene.Create("ResetQuestion", panel);
        // Hidden from the start, because the question lies in the same strip as Reset and Back,
        // and StatisticsScreen.Asking reads this state to decide what Escape does.
        screen.Question.SetActive(false);
        Text(scene, "QuestionText", screen.Question, new Vector2(-2.6f, -4.2f), StatisticsText.Question, 0.34f, Palette.Title, Order).Look.Bold = true;
        Button(scene, "YesButton", screen.Question, new Vector2(1.0f, -4.2f), new Vector2(1.8f, 0.62f), "Yes", Palette.SecondaryButton, Order, () => screen.Answer(true));
        Button(scene, "NoButton", screen.Question, new Vector2(3.1f, -4.2f), new Vector2(1.8f, 0.62f), "No", Palette.Button, Order, () => screen.Answer(false));
    }

    private static void Heading(Scene scene, GameObject panel, string name, float left, float y, float width, string text) =>
        Cell(scene, panel, name, left, y, width, text, 0.34f, Palette.Title).Look.Bold = true;

    /// <summary>A left-aligned text in a box of the given width from its left edge, shrunk if it would spill.</summary>
    private static GameObject Cell(Scene scene, GameObject panel, string name, float left, float y, float width, string text, float size, Color color)
    {
        // Text is placed by its centre, so half the width is added to the left edge: a full line
        // of the left column has its centre at -8.15 + 3.8 = -4.35.
        var o = Text(scene, name, panel, new Vector2(left + width / 2f, y), text, size, color, Order, TextAlign.Left);
        o.Look.Size = new Vector2(width, size * 1.4f);
        o.Look.FitText = true;
        return o;
    }

    private static GameObject Centred(Scene scene, GameObject panel, string name, float x, float y, float width, string text, Color color)
    {
        var o = Text(scene, name, panel, new Vector2(x, y), text, LineSize, color, Order);
        o.Look.Size = new Vector2(width, LineSize * 1.4f);
        o.Look.FitText = true;
        return o;
    }
}
