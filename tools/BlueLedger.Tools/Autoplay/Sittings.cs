namespace BlueLedger.Tools.Autoplay;

/// <summary>Hands the controls to the autoplayer for a while, in a game that somebody else has started.</summary>
public static class Sittings
{
    extension(TestGame game)
    {
        /// <exception cref="PlayException">The game has stalled.</exception>
        public void PlayUntil(Func<bool> isDone)
        {
            var player = new Player(game, PlayStyle.Careful, new Dice(game.Runtime.Options.Seed));
            var watch = new StallWatch();
            while (!isDone())
            {
                player.PlayOn();
                if (watch.HasStalled())
                {
                    throw new PlayException("Stalled. The last move that failed: " + player.LastMishap);
                }
            }
        }
    }
}
