/*
 * Builds the hidden card with a name field and three role buttons, and hands them to
 * InteractionsManagerMB. That class shows the card through LocationNameGO when SelectBuilding
 * runs.
 */
namespace Corvane.World.Locations;

/// <summary>Builds the panel that a tap on a building brings up.</summary>
public static class LocationsLayout
{
    public static void Build(InGameManagerMB game)
    {
        var panel = game.InteractionsManagerMB = new SceneObject("Interactions").Add<InteractionsManagerMB>();
        var card = game.Screen.TopCenter.Card(Theme.Gap).Named("LocationPanel").Hidden();
        panel.LocationNameGO = card.Owner;
        panel.LocationNameInputField = card.Field("LocationNameHint", panel.OnLocationNameUpdated, characterLimit: 40)
            .Stretched();

        var roles = card.Row();
        AddRole(LocationType.Home, Icon.HomeHeart, () => CustomEventCounters.Instance.StoreSetHome());
        AddRole(LocationType.Work, Icon.Briefcase, () => CustomEventCounters.Instance.StoreSetWorkLocation());
        AddRole(LocationType.Leisure, Icon.Balloon, () => CustomEventCounters.Instance.StoreSetLeisureLocation());

        // Each button does two things on a click: it sets the role and runs its own counter.
        // Storing it in RoleButtons is what lets UpdateButtonsColors mark it.
        void AddRole(LocationType role, Icon icon, Action count) =>
            panel.RoleButtons[role] = roles
                .Button(icon, $"Location{role}", () => panel.SetLocation(role))
                .OnClick(count);
    }
}
