/*
 * Checks each of the mayor's orders, then the texts and picture of each request type, and last the
 * order and the text tied to the gang. The gang's order is found by an id in Tuning, and
 * CheckOrder gives that one order a different rule for its day.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>The mayor's orders, the requests, and the parties of the affairs window.</summary>
public sealed class CityHallCheck : ContentCheck
{
    private const int ShortestDeadline = 2;

    protected override void Run()
    {
        foreach (var order in Rows(SpecialAssignmentDatabase.Instance))
        {
            CheckOrder(order);
        }

        foreach (var request in Enum.GetValues<CityHallRequestTypes>())
        {
            Text(request.GetTextPrefix() + "Title");
            Text(request.GetTextPrefix() + "Description");
            Text(request.GetTextPrefix() + "Approved", values: 1);
            Picture(request.GetImagePath());
        }

        // Without a row of this id, the special case in CheckOrder would match nothing, so the id
        // itself is checked here.
        Reference(SpecialAssignmentDatabase.Instance, Tuning.SpecialAssignmentIdForGang);
        Text("SIDE0022_SPECIAL", 0, "<RandomSurname1>", "<RandomSurname2>");
    }

    private void CheckOrder(SpecialAssignmentData order)
    {
        Text(order.Id + "_TITLE");
        Text(order.Id + "_WARNING");
        Picture(SpecialAssignmentDatabase.GetImagePath(order.Id));
        Require(order.Deadline >= ShortestDeadline, "leaves no day for its warning");
        Require(order.Penalty < 0, "costs nothing to refuse");
        // This kind has two wordings of its message, each with two values, and it must finish on
        // its deadline. Other kinds have one wording, which gets a value only for HireAsianCops.
        if (order.Assignment == SpecialAssignmentTypes.TakeCareOfCop)
        {
            Text(order.Id + "_MESSAGE", values: 2);
            Text(order.Id + "_MESSAGE_FEMALE", values: 2);
            Require(order.FinishesOnDeadline, "would be done as soon as it is given");
        }
        else
        {
            Text(order.Id + "_MESSAGE", values: order.Assignment == SpecialAssignmentTypes.HireAsianCops ? 1 : 0);
        }

        if (order.Id == Tuning.SpecialAssignmentIdForGang)
        {
            // Day 0 stands for no date, so this order is kept out of the working day check.
            Require(order.Day == 0, "comes with its gang, not on a day");
        }
        else
        {
            WorkingDay(order.Day);
        }
    }
}
