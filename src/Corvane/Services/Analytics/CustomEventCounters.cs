/*
 * Keeps running totals in memory and turns them into analytics events in one go. The Store methods
 * only add to a field; nothing leaves this class until SendCustomEvents hands the whole list to
 * CustomEventSender.SendEvents, which leaves out the zero counts. Sending does not clear the
 * fields, so a second call would report the same totals again. Shots are held in ShotCount, which
 * splits each total by whether a character was being played.
 */
namespace Corvane.Services.Analytics;

/// <summary>Counts what the player does in one run, to be reported once when the game quits.</summary>
public sealed class CustomEventCounters
{
    private ShotCount deletes,
        paints,
        creations;
    private int _jumpCount,
        _switchCharacterCount,
        _navByClickCount,
        _modelSelectedCount,
        _takeCharacterControlCount,
        _switchColorModeCount;
    private int _nbSetHome,
        _nbSetWorkLocation,
        _nbSetLeisureLocation;

    public static CustomEventCounters Instance => field ??= new();

    public void StoreShoot(BulletType bulletType)
    {
        // A bullet type other than these three is ignored. PlusOne returns a new value, so its
        // result has to be assigned back or the shot is lost.
        if (bulletType == BulletType.Delete)
            deletes = deletes.PlusOne();
        else if (bulletType == BulletType.Paint)
            paints = paints.PlusOne();
        else if (bulletType == BulletType.Instantiate)
            creations = creations.PlusOne();
    }

    public void StoreJump() => _jumpCount++;

    public void StoreSwitchCharacter() => _switchCharacterCount++;

    public void StoreNavByClick() => _navByClickCount++;

    public void StoreModelSelected() => _modelSelectedCount++;

    public void StoreTakeCharacterControl() => _takeCharacterControlCount++;

    public void StoreSwitchColorMode() => _switchColorModeCount++;

    public void StoreSetHome() => _nbSetHome++;

    public void StoreSetWorkLocation() => _nbSetWorkLocation++;

    public void StoreSetLeisureLocation() => _nbSetLeisureLocation++;

    public void SendCustomEvents() =>
        CustomEventSender.Instance.SendEvents([
            .. deletes.Events("Shoot"),
            .. paints.Events("Paint"),
            .. creations.Events("CreateElement"),
            ("Jump", _jumpCount),
            ("SwitchCharacter", _switchCharacterCount),
            ("NavByClick", _navByClickCount),
            ("ModelSelected", _modelSelectedCount),
            ("TakeCharacterControl", _takeCharacterControlCount),
            ("SwitchColorMode", _switchColorModeCount),
            ("SetHome", _nbSetHome),
            ("SetWorkLocation", _nbSetWorkLocation),
            ("SetLeisureLocation", _nbSetLeisureLocation),
        ]);

    private readonly record struct ShotCount(int AsCharacter, int WithoutCharacter)
    {
        /// <summary>
        /// The character check is made at the moment of the shot, so switching later does not move
        /// earlier shots to the other side.
        /// </summary>
        public ShotCount PlusOne() =>
            CurrentCharacterManager.Instance.IsACharacterBasedOnAllCheck()
                ? this with
                {
                    AsCharacter = AsCharacter + 1,
                }
                : this with
                {
                    WithoutCharacter = WithoutCharacter + 1,
                };

        /// <summary>
        /// Three shots as a character and two without, under the name "Shoot", give ("Shoot", 5),
        /// ("ShootCharacter", 3) and ("ShootNoCharacter", 2).
        /// </summary>
        public (string, int)[] Events(string name) =>
            [
                (name, AsCharacter + WithoutCharacter),
                (name + "Character", AsCharacter),
                (name + "NoCharacter", WithoutCharacter),
            ];
    }
}
