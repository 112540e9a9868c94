/*
 * Checks that lamps, windows, fog, wall clock and time display match the hour after a load, when
 * no passing time would set them.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class ClockTests
{
    [Fact]
    public void A_store_loaded_after_closing_is_lit_and_shows_the_time_although_its_clock_stands_still()
    {
        using var game = TestGame.NewStore();
        Assert.Equal((false, false), Lights());
        TimeManager.Instance.SetTime(22, 0);
        game.SaveAndReload().Run(3);

        Assert.Equal((true, true), Lights());
        Assert.Equal(TimeManager.Instance.nightFogColor.ToHtmlRgb(), Atmosphere.FogColor.ToHtmlRgb());
        Assert.Matches(@"Day 1 10:00\sPM", game.Screen.VisibleText);
        // Thirty degrees an hour, counted over 24 hours: 22 gives -660, which points where -300
        // does, at ten o'clock.
        Assert.Equal(Rotations.Euler(0, 0, -30 * 22), Scene.Find<WallClock>()!.hourHand.LocalRotation);

        game.Screen.Click("Continue");
        game.Step();
        Assert.Equal((false, false), Lights());

        static (bool Lamps, bool Windows) Lights() =>
            (Scene.Find<LightEmitter>()!.lightObjects[0].Active, TimeManager.Instance.emissiveMaterials[0].IsEmissionOn);
    }
}
