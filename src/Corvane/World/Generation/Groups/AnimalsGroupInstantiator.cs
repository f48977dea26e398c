/*
 * Supplies the animal models, their spacing and the size of a family, while the base class does
 * the drawing and placing. The family size depends on ModelName, so InitNewGroup must have run.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Places animals, in families that suit their model.</summary>
public sealed class AnimalsGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    protected override bool ShouldSetAutoNav => true;
    /// <summary>
    /// The base class also builds ModelSize from this, giving 3.5 by 1 by 3.5 when it looks for the
    /// next position.
    /// </summary>
    protected override float ModelWidth => 3.5f;

    /// <summary>
    /// Ranges include both ends. With 11 animals in all a sheep group is 4 or 5; with 10 or fewer
    /// it is 3. Two calls for one group may differ.
    /// </summary>
    public override int GetNbItemsInThisGroup() =>
        ModelName switch
        {
            "A_Sheep" => Between(ByCrowd(3, 4, 5), ByCrowd(3, 5, 6)),
            "A_Giraffe" => Between(ByCrowd(1, 1, 2), ByCrowd(2, 3, 4)),
            "A_Butterfly" or "A_Turtle" or "A_Turtle2" or "A_SongBird" or "A_Fish" => Between(1, ByCrowd(2, 3, 4)),
            "A_RhinocerosColored" or "A_Duck" or "A_Rhino" or "A_Rhinoceros" => Between(1, 3),
            "A_Horse"
            or "A_Fox"
            or "AD_Stegosaurus"
            or "AD_Triceratops"
            or "AD_Ankylosaurus"
            or "AD_Brontosaurus"
            or "AD_Parasaurolophus" => Between(1, 2),
            "A_Taurus" or "A_Monkey" or "A_Lizard" or "A_Dragon" or "AD_Velociraptor" => 1,
            "A_RabbitAndCarrots" => 0,
            _ => 2,
        };

    protected override IEnumerable<string> GetModelNames() => Selector.GetAnimalsModelNames();

    protected override void AdditionalAction(GeneratedElement model) => ShapesItemMixer.Instance.MaybeMixUpShapes();
}
