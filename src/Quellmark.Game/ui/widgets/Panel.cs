namespace Quellmark.Game;

/// <summary>A rectangle that slides between its place in the scene and a hidden one. Its owner steps it every frame.</summary>
public abstract class Panel
{
    /// <summary>The values of <see cref="getStage"/>.</summary>
    public const int Moving = 0, FullyOpen = 1, FullyClosed = 2, HalfOpen = 3;

    public delegate void PanelEvent();

    public event PanelEvent? process_open;

    public event PanelEvent? process_close;

    /// <summary>A moving panel ignores every command.</summary>
    public virtual bool IsMoving => getStage() == Moving;

    public abstract void Update();

    public abstract void Open();

    public abstract void Close();

    /// <summary>Starts for the third position, if the panel has one.</summary>
    public virtual void setStage(int val)
    {
    }

    public abstract int getStage();

    public bool isOpen() => getStage() == FullyOpen;

    /// <summary>Replaces the event that fires once, when an opening motion ends.</summary>
    public void setButtonEventOpen(PanelEvent? process_event) => process_open = process_event;

    /// <summary>Replaces the event that fires once, when a closing motion ends.</summary>
    public void setButtonEventClose(PanelEvent? process_event) => process_close = process_event;

    protected void FireOpened()
    {
        process_open?.Invoke();
        process_open = null;
    }

    protected void FireClosed()
    {
        process_close?.Invoke();
        process_close = null;
    }
}
