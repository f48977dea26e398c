namespace Corvane.Model.Elements;

// The element's yes-or-no states, each a bit of one number rather than a byte of its own: a load makes an element for
// each of those in the file, and they are smaller to make and to follow so.
public sealed partial class GeneratedElement
{
    private States states;

    private bool Has(States state) => (states & state) != 0;

    private void Mark(States state, bool on) => states = on ? states | state : states & ~state;

    [Flags]
    private enum States
    {
        None = 0,
        Done = 1 << 0,
        PartOfASeatingCharacter = 1 << 1,
        GettingAutomaticBehavior = 1 << 2,
        GettingDoneAutomatically = 1 << 3,
        Travelling = 1 << 4,
        LeftSide = 1 << 5,
        HelpElement = 1 << 6,
        UserGuidedElement = 1 << 7,
        NotSavable = 1 << 8,
        FallingDead = 1 << 9,
        ClearedAway = 1 << 10,
        OnLonguestBranch = 1 << 11,
        Model = 1 << 12,
        DrivenWheel = 1 << 13,
        Pressed = 1 << 14,
        Collided = 1 << 15,
        Fake = 1 << 16,
        ADuplicate = 1 << 17,
    }
}
