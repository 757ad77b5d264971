namespace Slingpop.Screens;

/// <summary>Keeps a text field showing an option's value, and writes what was typed when the editing ends.</summary>
public sealed class OptionField(TextOption option, TextField field) : Component, IUpdatable
{
    bool _isEdited;

    public void Update()
    {
        if (!field.IsFocused)
            field.Value = option.Read();
    }

    protected override void Awake()
    {
        field.IsInteractable = option.Write is not null;
        field.ValueChanged += _ => _isEdited = true;
        field.EditEnded += Write;
    }

    // A field that was only looked at must not put back a value that has changed meanwhile.
    void Write(string text)
    {
        if (!_isEdited)
            return;
        _isEdited = false;
        option.Write?.Invoke(text);
        PlayerStats.SaveDirtyStats();
    }
}
