namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Shrinks its node into the part of the screen that the player has said is visible.</summary>
public sealed class SafeAreaRoot : Component
{
    private float safeArea = 1;

    protected override void Update()
    {
        if (GameSettings.Current.SafeArea != safeArea)
        {
            safeArea = GameSettings.Current.SafeArea;
            Node.Scale = new Vector2(safeArea);
        }
    }
}
