/*
 * Builds the assault screen and wires its pieces together. Both sides get a squad list, a plan, a
 * picture button and a success screen up front; the controller later shows just the side that was
 * chosen. The pieces are made first, then handed to the tutorials and the controller, and the
 * button clicks are connected after that because they lead to the controller.
 */
namespace BlueLedger.Game.Events.Climax;

// The dossier on the left, the plan in the middle, the squad on the right; the buttons beneath, the night over all.
public sealed partial class AssaultScreen
{
    private const float SideWidth = ClimaxNoteList.Width;
    private const float HeaderHeight = 60;

    /// <summary>The lists begin level with the plan, under its title.</summary>
    private const float ListsTop = 80;

    public AssaultScreenTutorials Tutorials { get; private set; } = null!;

    protected override Node Build()
    {
        NoteList = Make<ClimaxNoteList>();
        var (nationalGuard, privateSwat) = (Make(new SquadList(isPrivateSWAT: false)), Make(new SquadList(isPrivateSWAT: true)));
        var (slaughterHouse, cityHall) =
            (Make(new AssaultPlanUI(AssaultPlans.SlaughterHouse)), Make(new AssaultPlanUI(AssaultPlans.CityHouse)));
        // Ties each squad to the plan it fills: the Guard to the slaughterhouse, the private squad
        // to City Hall.
        nationalGuard.Bind(slaughterHouse);
        privateSwat.Bind(cityHall);
        // One layer serves both plans, since a single plan is active at a time. It goes last into
        // the stack returned below, so that a carried unit is drawn over the lists and the board.
        var air = Stack().At(Anchor.Fill);
        (slaughterHouse.Air, cityHall.Air) = (air, air);
        // The Guard's squad is just a starting value; Prepare points the tooltip at the active
        // squad.
        var toolTip = Make(new SquadListToolTip { SquadList = nationalGuard });

        var clearAll = Secondary("AssaultClearAll");
        // Cancel presses this button too, which is why its click goes through a drag check instead
        // of straight to Close.
        var close = Secondary("Close").PressedBy(InputActions.Cancel);
        var assault = Danger("AssaultGo");
        var (slaughterHousePicture, cityHallPicture) =
            (Make(new AssaultPictureButton(AssaultPlans.SlaughterHouse)), Make(new AssaultPictureButton(AssaultPlans.CityHouse)));
        var target = Heading().InSize(34).Inked(Inks.Paper).OneLine();
        // Both plans share one spot of fixed size, so switching sides shifts nothing around them.
        var board = Column(
                Row(Title("AssaultScreenTitle").InSize(48).Inked(Inks.Paper), target.Growing()).Spaced(Space.Normal)
                    .Aligned(Alignment.End),
                Stack(slaughterHouse, cityHall).Sized(AssaultPlanUI.Width, AssaultPlanUI.Height),
                Buttons(clearAll, close, assault))
            .Spaced(Space.Tight);
        var background = Row(
                NoteList.Wide(SideWidth).Tall(AssaultPlanUI.Height).Inset(new Insets(Top: ListsTop)),
                board,
                Column(nationalGuard, privateSwat, Spacer(), toolTip).Wide(SideWidth - 60).Tall(AssaultPlanUI.Height)
                    .Inset(new Insets(Top: ListsTop)))
            .Spaced(Space.Wide).Justified(Alignment.Center).Aligned(Alignment.Start)
            .Padded(new Insets(Top: HeaderHeight)).At(Anchor.Fill);
        // A layer apart from the background, with each picture in the corner its card slides in
        // from. The controller has to hide and show the two layers together.
        var pictures = Stack(slaughterHousePicture.At(Anchor.BottomRight, -Space.Wide, Space.Wide),
            cityHallPicture.At(Anchor.BottomLeft, Space.Wide, Space.Wide)).At(Anchor.Fill);
        var (slaughterHouseSuccess, cityHallSuccess) =
            (Make(new AssaultSuccessScreen(AssaultPlans.SlaughterHouse)), Make(new AssaultSuccessScreen(AssaultPlans.CityHouse)));

        Tutorials = new AssaultScreenTutorials
        {
            TeamLead1 = nationalGuard.Items[AssaultUnits.TeamLead],
            TeamLead2 = privateSwat.Items[AssaultUnits.TeamLead],
            ArmoredVehicle = nationalGuard.Items[AssaultUnits.ArmoredVehicle],
        };
        Controller = new AssaultScreenInputManager
        {
            Screen = this,
            NoteList = NoteList,
            NationalGuard = nationalGuard,
            PrivateSWAT = privateSwat,
            SlaughterHouse = slaughterHouse,
            CityHall = cityHall,
            ClearAllButton = clearAll,
            CloseButton = close,
            AssaultButton = assault,
            Background = background,
            Pictures = pictures,
            ToolTip = toolTip,
            Target = target,
            CityHallSuccess = cityHallSuccess,
            SlaughterHouseSuccess = slaughterHouseSuccess,
        };
        // ClearAll and StartTheAssault are bound to the instance that Controller holds at this
        // moment, so these lines must follow its assignment.
        clearAll.Clicked += Controller.ClearAll;
        close.Clicked += CloseUnlessDragging;
        assault.Clicked += Controller.StartTheAssault;
        // The success screens are siblings of the background, so they can still show once
        // HideEverything has switched it off.
        return Stack(background, pictures, slaughterHouseSuccess, cityHallSuccess, air).With(Controller, Tutorials);
    }
}
