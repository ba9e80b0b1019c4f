/*
 * Keeps a set of pages of which ShowGroup leaves one visible, and remembers it so that GoBack can
 * find its parent. WithOptions builds the usual pair, a first page and the options that lead back
 * to it.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>Shows one page of a menu at a time.</summary>
public sealed class MainMenuGroupManager(params MainMenuGroup[] groups) : View
{
    private MainMenuGroup? currentGroup;

    public IReadOnlyList<MainMenuGroup> Groups => groups;

    public MainMenuGroup InitialGroup => groups[0];

    /// <summary>A menu of a first page and, behind it, the options.</summary>
    public static MainMenuGroupManager WithOptions(IElement firstPage)
    {
        // The options need a way back before the manager exists, so the lambda captures the
        // variable, which is filled on return. It must not be called earlier.
        MainMenuGroupManager? manager = null;
        var main = MainMenuGroup.Of("Main", firstPage);
        var options = MainMenuGroup.Of("Options", Make(new OptionsManager(() => manager!.GoBack())), main);
        return manager = Make(new MainMenuGroupManager(main, options));
    }

    public void ShowGroup(MainMenuGroup group)
    {
        currentGroup = group;
        group.Show();
        foreach (var other in groups.Where(other => other != group))
        {
            other.Hide();
        }
    }

    /// <summary>
    /// Takes the last page of that name, and throws if there is none.
    /// </summary>
    public void ShowGroup(string name) => ShowGroup(groups.Last(group => group.Node.Name == name));

    public void ShowInitialGroup() => ShowGroup(InitialGroup);

    public void GoBack()
    {
        // Does nothing on a page without a parent, or before a page was shown.
        if (currentGroup?.Parent is { } parent)
        {
            ShowGroup(parent);
        }
    }

    public void HideAllGroups() => Array.ForEach(groups, group => group.Hide());

    protected override Node Build() => Stack(groups);
}
