/*
 * Checks by reflection that each icon's path data equals what the Material.Icons package gives for
 * the same name.
 */
namespace Corvane.Engine.Tests.UI;

public class IconPathsTests
{
    [Fact]
    public void EveryIconIsTheSetsPictureOfTheSameName()
    {
        // Called for its side effect: GetAssemblies lists only loaded assemblies, and this call
        // makes the runtime load the icon set.
        IconPaths.DataOf(Icon.Account);
        var set = AppDomain
            .CurrentDomain.GetAssemblies()
            .Single(assembly => assembly.GetName().Name == "Material.Icons");
        var kind = set.GetType("Material.Icons.MaterialIconKind")!;
        var getData = set.GetType("Material.Icons.MaterialIconDataProvider")!.GetMethod("GetData", [kind])!;

        foreach (var icon in Enum.GetValues<Icon>().Where(icon => icon != Icon.None))
            Assert.Equal(getData.Invoke(null, [Enum.Parse(kind, icon.ToString())]), IconPaths.DataOf(icon));
    }
}
