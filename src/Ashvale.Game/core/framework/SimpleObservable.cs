/*
 * Passes data to observers in the order they were added, but only if setChanged was called since
 * the last delivery.
 */
namespace KFramework;

/// <summary>A list of observers with a changed flag.</summary>
public class SimpleObservable : Observable
{
    private readonly LinkedList<Observer> observers = [];
    private bool bChanged;

    public void addObserver(Observer obs) => observers.AddLast(obs);

    public void removeObserver(Observer obs) => observers.Remove(obs);

    public void notifyObservers(object? data)
    {
        if (!bChanged)
        {
            return;
        }

        // Lowered before the calls, so a setChanged made by an observer survives for the next
        // notification.
        bChanged = false;
        foreach (Observer observer in observers)
        {
            observer.updateObserver(this, data);
        }
    }

    public void setChanged() => bChanged = true;

    public bool hasChanged() => bChanged;
}
