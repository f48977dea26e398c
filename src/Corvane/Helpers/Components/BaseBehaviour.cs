using System.Collections;
using System.Reflection;

namespace Corvane.Helpers.Components;

/// <summary>
/// The base of the game's components. Destroying one empties the lists, arrays and dictionaries in its fields, also
/// for anyone who shares them, and drops its references: hand a component copies of what must outlive it.
/// </summary>
public abstract class BaseBehaviour : Component
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected override void OnDestroy()
    {
        // The routines' finally blocks still need the fields.
        StopAllRoutines();
        foreach (var field in GetType().GetFields(InstanceFields))
        {
            if (field.FieldType.IsPrimitive)
                continue;
            Empty(field);
            field.SetValue(this, null);
        }
    }

    private void Empty(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(IDictionary)))
            (field.GetValue(this) as IDictionary)?.Clear();
        else if (
            field.FieldType.IsAssignableTo(typeof(IList)) && field.GetValue(this) is IList { IsReadOnly: false } list
        )
            list.Clear();
    }
}
