/*
 * Rolls a die over waited time and checks which face it ends on and that each roll reports its end
 * once, even when another roll interrupts it.
 */
namespace Dave.Client.Tests;

public class DiceCubeTests : CoreTest
{
    private static readonly int[] Values = [1, 2, 3, 4, 5, 6];

    [Fact]
    public void A_roll_ends_on_time_with_its_value_as_the_main_face()
    {
        var die = new DiceCube(1);
        Scenes.Keep(die);
        foreach (int value in Values)
        {
            int done = 0;
            die.Roll(value, 1.9f, () => done++);
            Wait(1);
            Assert.True(die.IsRolling);
            Assert.Equal(0, done);

            // The roll takes 1.9 s, so it is still going at the first check and over at this one.
            Wait(1);
            Assert.Equal(1, done);
            Assert.True(Facing(value) > 0.85f);
            // Opposite faces add up to 7, so the face opposite the value must point away from the
            // viewer.
            Assert.True(Facing(7 - value) < -0.85f);
            Assert.All(Values.Except([value]), other => Assert.True(Facing(other) < 0.35f));
        }

        float Facing(int value) => CubeGeometry.Normal(value, die.Orientation).Z;
    }

    [Fact]
    public void An_interrupted_roll_still_reports_its_end()
    {
        var die = new DiceCube(1);
        Scenes.Keep(die);
        List<int> ended = [];
        die.Roll(2, 3, () => ended.Add(2));
        Wait(1);
        // The first roll has two seconds left here; its callback must still run, and before that
        // of the second.
        die.Roll(6, 1, () => ended.Add(6));
        Wait(3);

        Assert.Equal([2, 6], ended);
        Assert.Equal(6, die.Value);
    }
}
