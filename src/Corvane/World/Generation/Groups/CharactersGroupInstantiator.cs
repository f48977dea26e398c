/*
 * Supplies the people models, their spacing and the size of a company, while the base class draws
 * the model and places its copies. The size depends on the drawn ModelName and, for some models,
 * on the total wanted.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Places people, in company that suits their model.</summary>
public sealed class CharactersGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    protected override bool ShouldSetAutoNav => true;
    protected override float ModelWidth => 3;

    /// <summary>
    /// With 13 people in all a witch gets a company of 2 to 4. A model without a case gets 1 three
    /// times in ten, 2 five times, and 3 or 4 once each.
    /// </summary>
    public override int GetNbItemsInThisGroup() =>
        ModelName switch
        {
            "H_BoyHappy"
            or "H_GoldHatMan"
            or "H_Hostess"
            or "H_Cooker"
            or "H_YoungWoman"
            or "H_FastTina"
            or "H_Blueman" => Between(1, 2),
            "H_Witch" or "H_BoxBoy" => Between(ByCrowd(1, 1, 2), ByCrowd(2, 3, 4)),
            "H_RedMascotte" => Between(1, ByCrowd(2, 3, 5)),
            "H_Diver" => Between(1, ByCrowd(2, 3, 4)),
            "H_ManInWhite" or "H_StickMan" => Between(1, NbItemsToGenerate <= 3 ? 2 : 3),
            "H_SantaClaus" or "H_LionWarrior" or "H_RedMan" => 1,
            "H_BoyAngry" => 0,
            _ => Rng.Pick([1, 1, 1, 2, 2, 2, 2, 2, 3, 4]),
        };

    protected override IEnumerable<string> GetModelNames() => Selector.GetCharactersModelNames();

    protected override void AdditionalAction(GeneratedElement model) => ShapesItemMixer.Instance.MaybeMixUpShapes();
}
