/*
 * Compares TakenCells.IsFree with a plain overlap check against every taken room, on random rooms
 * that a seed makes repeatable. One instance is filled again in each round, so anything left over
 * from an earlier Fill would show up as a wrong answer.
 */
using Game.Ui.Gameplay.DamageImpact;

namespace Tests.Ui;

public sealed class TakenCellsTests
{
    private static readonly Rect Area = new(-540, -960, 1080, 1920);

    // Rooms of every kind a panel can hold: inside, astride an edge, beyond it, larger than the area, touching only at an edge.
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_room_is_free_exactly_when_it_overlaps_none_of_those_taken(int seed)
    {
        var random = new Random(seed);
        // Gives -0.7 to 0.7 of the length, while the area spans only -0.5 to 0.5. Across the width
        // of 1080 that is -756 to 756, well past the edges at 540.
        float Along(float length) => (float)((random.NextDouble() * 1.4) - 0.7) * length;
        Rect Room(float most) => new(Along(Area.Width), Along(Area.Height), (float)random.NextDouble() * most, (float)random.NextDouble() * most);

        var cells = new TakenCells();
        for (var round = 0; round < 40; round++)
        {
            var taken = Enumerable.Range(0, random.Next(0, 300)).Select(_ => Room(random.Next(3) == 0 ? 2500 : 90)).ToList();
            if (taken.Count > 2)
                taken[1] = taken[0] with { X = taken[0].X + taken[0].Width };

            var size = new Vector2((float)random.NextDouble() * 120, (float)random.NextDouble() * 60);
            // Odd seeds pass an area of no width, which must not change any answer.
            cells.Fill(taken, seed % 2 == 0 ? Area : Area with { Width = 0 }, size);
            for (var probe = 0; probe < 200; probe++)
            {
                var room = probe == 0 && taken.Count > 0 ? taken[0] with { Y = taken[0].Y + taken[0].Height } : new Rect(Room(1).Min, size);
                Assert.Equal(!taken.Any(room.Overlaps), cells.IsFree(taken, room));
            }
        }
    }
}
