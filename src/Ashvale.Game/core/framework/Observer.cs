namespace KFramework;

/// <summary>Is told of the changes of an observable.</summary>
public interface Observer
{
    void updateObserver(Observable obserable, object? data);
}
