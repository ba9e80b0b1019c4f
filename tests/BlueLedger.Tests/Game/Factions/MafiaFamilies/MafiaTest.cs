namespace BlueLedger.Tests.Game.Factions.MafiaFamilies;

/// <summary>Quiet days on the map, and mornings on which the family may be waiting.</summary>
public abstract class MafiaTest : CityHallTest
{
    protected static Mafia Mafia => State.Mafia;

    protected static MafiaWars Wars => Mafia.Wars;

    /// <summary>Leaves home on the next morning, and tells how the chief dies.</summary>
    protected string MeetTheEnd()
    {
        Game.Enter("DayStart");
        Game.RunUntil(() => Sight.Control("GoToWork") is { IsInteractable: true } && !ScreenFade.IsFading);
        Game.Click("GoToWork");
        var scene = Game.SkipStory();
        Game.Await<GameOverWindow>();
        Assert.True(Game.Sees("GameOverDeathMessage"));
        return scene;
    }
}
