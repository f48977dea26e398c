namespace Corvane.Blocks.Environment;

/// <summary>A keeper of named values that the editor's panels can add to.</summary>
public interface I_Tsl_VariablesManager
{
    void CreateAndAddVarToPanel(string name);
}
