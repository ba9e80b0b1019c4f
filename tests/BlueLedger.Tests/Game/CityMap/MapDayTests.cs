/*
 * Plays the city map in a running TestGame and checks what the player would see or could do. The
 * tests move game time with Run, Step or RunUntil and then read the state of the scene, so each
 * check holds only for the moment reached. The last two tests replace the work of the ModelBaker
 * with a counter, to see how many bakes are asked for.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.CityMap;

public sealed class MapDayTests
{
    private static GameState State => GameManager.State;

    [Fact]
    public void CurtainsLampRainAndBuildingsFollowTheClock()
    {
        // The weather lasts from 11 to 13, so only Look(12) may show it. Although the record says
        // Snow, the sign expected on this map is the rain sound.
        using var game = TestGame.OnTheMap(day: 9, prepare: _ => WeatherDatabase.Instance.Import("""
            [{ "id": "ONLY", "type": "Snow", "start": "11:00", "end": "13:00" }]
            """));
        var (window, view) = (Stage.Scene.FindBelow<RoomWindow>()!, Stage.Scene.FindBelow<ModelView>()!);
        var (rain, station) = (Stage.Scene.FindBelow<RainManager>()!, PoliceStationBuildingOnMap.Instance!);
        var player = new Player(game, PlayStyle.Careful, new Dice(1));

        Assert.Equal("shut sun", Look(7));
        Assert.Equal("open sun station", Look(9));
        Assert.Equal("open sun rain station", Look(12));
        Assert.Equal("open sun lamp station", Look(16.5f));
        Assert.Equal("shut lamp station", Look(21));
        Assert.Equal("shut lamp", Look(26.1f));

        // Runs the game until the given hour and lists the signs that hold, in the order of the
        // array. Time only moves forward, so calls must come in rising hours; 26.1 is shortly
        // after two in the following night.
        string Look(float hour)
        {
            while (State.DayStartHour + State.HoursPassed < hour)
            {
                // Windows that open on the way are answered by the automatic player, so that the
                // day can go on.
                if (WindowManager.AnyWindowOpen)
                {
                    player.TakeTurn();
                }

                game.Run(0.1f);
            }

            (bool, string)[] signs =
            [
                (window.CurtainCover == 1, "shut"), (window.CurtainCover == 0, "open"), (view.Sun.Enabled, "sun"),
                (view.Lamp.Enabled, "lamp"), (rain.RainSource.IsPlaying, "rain"), (station.Interactable, "station"),
            ];
            return string.Join(' ', signs.Where(sign => sign.Item1).Select(sign => sign.Item2));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(59)]
    public void AMorningSceneHoldsTheDayUntilItIsOver(int day)
    {
        using var game = TestGame.OnTheMap(day);
        game.Run(4);
        var scene = Assert.Single(Sight.All<MorningScene>());
        // While the scene is showing, time stands still and the day has not started.
        Assert.Equal((0, false), (GameManager.TimeScale, GameManager.DayStarted));

        game.RunUntil(() => !scene.Node.Active, withinSeconds: 5);
        game.Run(1);

        Assert.Equal(1, GameManager.TimeScale);
        Assert.DoesNotContain(Stage.Scene.FindAllBelow<Map3DItemMaterial>(), item => item.IsDusty);
    }

    [Fact]
    public void APinOpensItsCallAndLeavesWhenTheTimeIsUp()
    {
        using var game = TestGame.OnTheMap(day: 9);
        game.RunUntil(() => Sight.All<MapPin>().Count > 0);
        var pin = Sight.All<MapPin>()[0];
        game.Run(1);

        game.Click(pin);
        // With the call closed but unanswered, setting its remaining time to zero stands in for
        // waiting it out.
        game.Await<CrimeDispatchWindow>().Close();
        ((TimedAssignment)DayManager.Instance!.AssignmentsOnTheMap[0]).RemainingTime = 0;

        game.RunUntil(() => pin.IsDestroyed, withinSeconds: 1.5f);
    }

    [Fact]
    public void TheStickMovesBetweenUsableBuildingsAndStopsAtTheEnds()
    {
        using var game = TestGame.OnTheMap(day: 9);
        game.PickUpGamepad();
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        var usable = MapBuildingsManager.Instance!.Buildings.Where(building => building.Interactable).ToList();
        Assert.Same(PoliceStationBuildingOnMap.Instance, Chosen());

        // The stick is held long enough to pass every usable building, so a selection that wrapped
        // around at the end would not rest on the first one.
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 1.5f);
        Assert.Same(usable[0], Chosen());
        game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 1.5f);
        Assert.Same(usable[^1], Chosen());

        // Single also fails if no usable building, or more than one, is selected.
        ClickableBuilding Chosen() => usable.Single(building => building.Map3DItem!.IsSelected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheMorningBakesTheCityThatTheMapThenShows(int effects)
    {
        var bakes = 0;
        var baker = new ModelBaker(_ => 0, _ => { })
        {
            // The returned task never completes, so the bake stays under way for the whole test. A
            // map that needed another model than the one BakeAhead asked for would raise the count
            // to 2.
            Aside = _ =>
            {
                bakes++;
                return new TaskCompletionSource().Task;
            },
        };
        using var game = TestGame.OnTheMap(day: 9);
        // Set before the bake is asked for, so that both the bake and the map see the same effects
        // quality.
        GameSettings.Current.FXQuality = effects;
        game.Step();

        MapScene.BakeAhead();
        Snapshot.Take(baker).Dispose();

        Assert.Equal(1, bakes);
    }

    [Fact]
    public void EverySeasonIsBakedAheadInOneJobWhateverIsAskedMeanwhile()
    {
        var jobs = 0;
        using var folder = new TemporaryFolder();
        var baker = new ModelBaker(_ => 0, _ => { })
        {
            // A fresh folder keeps bakes stored by earlier runs from making the job needless.
            Store = new BakeStore(folder.Path),
            Aside = _ =>
            {
                // This job never ends either, so the second request meets the first still running
                // and must not start another.
                jobs++;
                return new TaskCompletionSource().Task;
            },
        };
        using var game = TestGame.OnTheMap(day: 9);

        // Two bakes at once would need twice the memory of one: the seasons wait for each other.
        MapScene.BakeSeasonsAhead();
        Snapshot.Take(baker).Dispose();
        MapScene.BakeSeasonsAhead();
        Snapshot.Take(baker).Dispose();

        Assert.Equal(1, jobs);
    }
}
