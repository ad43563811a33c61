using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ludus.Game.Core;

/// <summary>A persistent record. Its public fields are stored by name, and its class name is part of the save format.</summary>
// The fields that the publish warns of are those of the record classes, which it keeps whole with the game assembly.
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The record classes are kept whole with the game assembly.")]
public abstract class BaseSaveData
{
    // Both are set once, as the record is made or read: its slot keeps them apart from the record too.
    public string saveKey = "";
    public string TypeStr = "";

    /// <summary>How long its text was when it was last written, key included, for the buffers of the next save; it is not stored.</summary>
    internal int TextLength { get; set; }

    /// <summary>Makes this a record that was never saved before.</summary>
    public void Init(string key)
    {
        Identify(key);
        AppBaseData();
    }

    /// <summary>Takes over what was read from the store.</summary>
    public virtual void ApplySaveData(object loaded) => ApplyFields(loaded);

    /// <summary>
    /// Looks at a record just read from the store: what no game could have written in it, or null when it is sound. It may mend
    /// what the game would have mended as it was entered, such as a name as typing leaves it.
    /// </summary>
    public virtual string? Inspect() => null;

    /// <summary>The keys of the records of its slot, whose number is given, without which this one would lose what it holds.</summary>
    public virtual IEnumerable<string> Needs(int slot) => [];

    /// <summary>Sets the defaults that only a new record gets.</summary>
    public virtual void AppBaseData()
    {
    }

    internal void Identify(string key)
    {
        saveKey = key;
        TypeStr = GetType().Name;
    }

    /// <summary>Copies the public fields of a record of the same class. A null leaves the default in place.</summary>
    protected void ApplyFields(object loaded)
    {
        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(loaded) is { } value)
            {
                field.SetValue(this, value);
            }
        }
    }
}
