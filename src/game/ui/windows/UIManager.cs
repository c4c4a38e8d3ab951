using InputSystem;
using ViewportSystem;

namespace UserInterface_Old;

/// <summary>The stack of open windows. Only the top one is shown.</summary>
public sealed class UIManager(UICanvas canvas, UIBlur blur) : Singleton<UIManager>
{
    private const float BackButtonDelay = 0.1f;

    private readonly Stack<UIWindow> _windows = new();

    public delegate void PushedWindow(UIWindow window);

    public delegate void PoppedWindow(UIWindow window);

    public delegate void UIClosed();

    public event PushedWindow? OnPushedWindow;

    public event PoppedWindow? OnPoppedWindow;

    /// <summary>Raised for each popped window that finishes hiding while the stack is empty.</summary>
    public event UIClosed? OnUIClosed;

    public UICanvas canvas { get; } = canvas;

    /// <summary>A blur under the windows alone. The manager leaves it off, since the camera rig blurs the scene.</summary>
    public UIBlur blur { get; } = blur;

    public int numWindows => _windows.Count;

    /// <summary>Takes a window from the pool, inactive and not yet on the stack.</summary>
    public UIWindow CreateWindow(string template) => Pool.SpawnAndAttach<UIWindow>(template, canvas.GameObject, active: false);

    public UIWindow CreateAndShowWindow(string template)
    {
        var window = CreateWindow(template);
        ShowWindow(window);
        return window;
    }

    public void ShowWindow(UIWindow window)
    {
        window.active = true;
        window.visibility.Hide(immediately: true);
        window.Transform.SetParent(canvas.Transform);
        if (_windows.TryPeek(out var below))
        {
            below.visibility.Hide();
        }

        _windows.Push(window);
        ShowTopWindow();
        ViewportManager.instance.UpdateMainCameraBlurForUI();
        OnPushedWindow?.Invoke(window);
    }

    /// <summary>Pops the top window, if there is one, without showing the one below.</summary>
    public void PopTopWindow()
    {
        if (!_windows.TryPop(out var window))
        {
            return;
        }

        window.visibility.Hide().Then(() =>
        {
            if (!window.persistent)
            {
                Pool.Reclaim(window);
            }

            if (numWindows == 0)
            {
                OnUIClosed?.Invoke();
            }
        });
        window.backButton.callback = window.closeButton.callback = null;
        ViewportManager.instance.UpdateMainCameraBlurForUI();
        OnPoppedWindow?.Invoke(window);
    }

    /// <summary>Pops the top window, if there is one, and shows the one below.</summary>
    public void GoBack()
    {
        if (numWindows == 0)
        {
            return;
        }

        PopTopWindow();
        if (numWindows > 0)
        {
            ShowTopWindow();
        }
        else
        {
            LogE.Error(this, "Expected at least one remaining window, found none.");
        }
    }

    public void CloseUI()
    {
        for (var left = numWindows; left > 0; left--)
        {
            PopTopWindow();
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        InputEventStream.instance.OnRaised += OnInputEvent;
    }

    /// <summary>The buttons are bound each time, because a persistent window may be on the stack twice.</summary>
    private void ShowTopWindow()
    {
        var window = _windows.Peek();
        window.hasBackButton = numWindows > 1;
        (window.backButton.callback, window.closeButton.callback) = (GoBack, CloseUI);
        window.UpdateLayout();
        window.visibility.Show();
    }

    private void OnInputEvent(InputEvent inputEvent, object sender)
    {
        if (inputEvent is BackButtonInputEvent && numWindows > 0)
        {
            Stage.Tweens.DelayedCall(BackButtonDelay, StepBack);
        }
    }

    private void StepBack()
    {
        if (numWindows > 1)
        {
            GoBack();
        }
        else
        {
            PopTopWindow();
        }
    }
}
