namespace Corvane.Tools.Creation;

/// <summary>Centres the view on the first element of a creation.</summary>
public static class FirstElementGeneratedViewRecenter
{
    public static void HandleFirstViewCenter(int generatedElementCount)
    {
        if (generatedElementCount == 1)
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommand(false, false, false, false, false);
    }
}
