/*
 * Compares the solver with a plain minimax that searches every line, on seeded random endings.
 * Solve must match the value of the position, and SolveActions the value after each legal action,
 * in the order LegalActions gives. Longer endings are fewer because the full search grows quickly.
 */
using TwentyNine.Game.Search;

namespace TwentyNine.Tests;

public class PlaySolverExactnessTests
{
    [Theory]
    [InlineData(2, 400)]
    [InlineData(3, 150)]
    [InlineData(4, 20)]
    public void SolveAndEveryActionMatchPlainMinimax(int tricksLeft, int endings)
    {
        var random = new Random(29 * tricksLeft);
        // A small table shared by all endings, so entries of earlier ones must never leak into later ones.
        var solver = new PlaySolver(tableBits: 12);
        var actions = new List<PlayAction>();
        var results = new List<(PlayAction Action, int Value)>();
        for (var i = 0; i < endings; i++)
        {
            var position = Endings.Random(random, tricksLeft);
            Assert.Equal(Endings.Minimax(position), solver.Solve(position));
            position.LegalActions(actions);
            solver.SolveActions(position, results);
            Assert.Equal(actions, results.Select(r => r.Action));
            foreach (var (action, value) in results)
            {
                // The action is applied to a copy, so the next one starts from the same position.
                var child = position;
                child.Apply(action);
                Assert.Equal(Endings.Minimax(child), value);
            }
        }
    }
}
