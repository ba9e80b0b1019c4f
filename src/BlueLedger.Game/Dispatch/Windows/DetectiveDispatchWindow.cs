namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>A dispatch window whose slots take detectives, picked from their own card list beside the folder.</summary>
public abstract class DetectiveDispatchWindow<T> : DispatchWindowSingletone<T> where T : DetectiveDispatchWindow<T>, new()
{
    public DetectiveCardList CardList { get; } = Make<DetectiveCardList>();

    protected override bool UsesDetectiveCardList => true;

    /// <summary>Whether the card list offers the SWAT team besides the detectives.</summary>
    protected virtual bool OffersSwat => false;

    /// <summary>The call's folder, closable, with the detectives' cards beside it.</summary>
    protected Node BesideTheCards(Node folder)
    {
        CardsList = CardList.NavigationGroup;
        return Stack(folder.Closable(Close), CardList);
    }

    protected override void OnOpen()
    {
        CardList.Show(swat: OffersSwat);
        base.OnOpen();
    }
}
