/*
 * Checks the weighted random pick and the range test, including zero weights and swapped ends.
 */
using Game.Common;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core.Util;

public sealed class ChanceAndRangeTests
{
    [Fact]
    public void Chance_picks_skip_zero_chances_and_leave_the_list_as_it_was()
    {
        using var run = CoreRun.Start();
        var chances = new List<float> { 0f, 2f, 0f, 6f };
        var seen = new HashSet<int>();
        // Index 1 has 2 of 8 parts, so missing it in 200 draws has a chance of 0.75 to the power
        // 200, practically nil.
        for (var i = 0; i < 200; i++)
            seen.Add(MathUtils.RandomCollectionIndexByChance(chances));
        Assert.Equal([1, 3], seen.Order());
        Assert.Equal([0f, 2f, 0f, 6f], chances);
        // With no weight at all the pick falls back to index 0.
        Assert.Equal(0, MathUtils.RandomCollectionIndexByChance([0f, 0f]));
    }

    [Theory]
    [InlineData(1f, 0f, 2f, true)]
    [InlineData(1f, 2f, 0f, true)]
    [InlineData(2f, 0f, 2f, true)]
    [InlineData(2.5f, 2f, 0f, false)]
    public void Between_holds_either_order_with_ends_included(float value, float a, float b, bool expected) =>
        Assert.Equal(expected, Utils.isBeetween(value, a, b));
}
