namespace Corvane.UI.Menus.Files;

/// <summary>Makes the buttons of one file grid, and uses returned ones again.</summary>
public sealed class SimpleObjectPool(UiComponent parent)
{
    private readonly Stack<CreationItem> returned = [];

    public CreationItem GetObject()
    {
        var button = returned.TryPop(out var spare) ? spare : CreationItem.Create(parent);
        button.Owner.SetActive(true);
        return button;
    }

    public void ReturnObject(CreationItem toReturn)
    {
        toReturn.Item.ItemButton = null;
        // A returned button may show another file next, which advert news must not switch off.
        AdvertisementsManager.Instance.AdvertisementsInternetButtonsMB.ForgetExtraButton(toReturn.Owner);
        toReturn.Owner.SetActive(false);
        returned.Push(toReturn);
    }
}
