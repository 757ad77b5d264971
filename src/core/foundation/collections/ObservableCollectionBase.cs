namespace TavrinUtils;

/// <summary>The one event of an observable collection, which the changes inside its observable items raise as well.</summary>
public abstract class ObservableCollectionBase
{
    public event Action? Changed;

    protected void RaiseChanged() => Changed?.Invoke();

    protected void Wire<T>(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged += RaiseChanged;
    }

    protected void Unwire<T>(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged -= RaiseChanged;
    }
}
