namespace BlueLedger.Game.Investigations.Detectives;

/// <summary>Where a detective's card is dropped to join the case.</summary>
public sealed class InvestigationDetectiveAdd : Component, IDropHandler
{
    public required InvestigationDetectivesWindow Window { get; init; }

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<ResourceCard>() is { } card)
        {
            Window.AddResource(card);
        }
    }
}
