namespace BlueLedger.Game.Dispatch.Orders;

/// <summary>The campaign's orders to lend officers.</summary>
public sealed class SendCopAssignmentDatabase : BaseDatabase<SendCopAssignmentDatabase, SendCopAssignmentData>
{
    public List<SendCopAssignmentData> GetItemsForDay(int day) => [.. Items.Where(order => order.Day == day)];
}
