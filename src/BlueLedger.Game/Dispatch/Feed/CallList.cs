namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>The calls that are ringing, each tied to its pin on the map.</summary>
public sealed class CallList : MapList
{
    /// <summary>None away from the map.</summary>
    public static CallList? Instance => Runtime.Live<CallList>();

    public void AddNewItem(Assignment call)
    {
        // The call's window shows its scene, which is parsed while the phone rings.
        GameAssetBundleManager.PrepareAhead([call.VectorImage, call.Image, call.Location?.Image]);
        AddWhenPossible(() =>
        {
            var card = PutOnTop(Make<CallListItem>());
            card.Initialize(call);
            var pin = Map.AddNewCallPin(call);
            pin.SetCallListItem(card.Selectable);
            card.SetPin(pin);
        });
    }

    protected override void OnCreate() => Runtime.Publish(this);
}
