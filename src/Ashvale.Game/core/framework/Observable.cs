namespace KFramework;

/// <summary>Something that tells its observers when it has been marked as changed.</summary>
public interface Observable
{
    void addObserver(Observer obs);

    void removeObserver(Observer obs);

    void notifyObservers(object? data);

    void setChanged();

    bool hasChanged();
}
