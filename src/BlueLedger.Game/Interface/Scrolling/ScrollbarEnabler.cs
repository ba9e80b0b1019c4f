namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>Shows a bar only while the scroll view on its node has something to scroll.</summary>
public sealed class ScrollbarEnabler(Node bar) : Component
{
    private ScrollView Scroll => field ??= Node.Get<ScrollView>()!;

    protected override void LateUpdate() => bar.Active = Scroll.Overflow > 0;
}
