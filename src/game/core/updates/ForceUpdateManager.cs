using ResourceSystem;

namespace UpdateSystem;

/// <summary>
/// Covers the game for good, with a link to the download, when it is older than the oldest supported version.
/// </summary>
/// <param name="canvas">The blocking screen, inactive at first.</param>
public sealed class ForceUpdateManager(GameObject canvas) : Singleton<ForceUpdateManager>
{
    private const string DataResourceId = "force_update";

    private ForceUpdateResource? _resource;

    public bool showing
    {
        get => canvas.ActiveSelf;
        set => canvas.SetActive(value);
    }

    public void LoadData() => ResourceManager.instance.Load<ForceUpdateResource>(DataResourceId)
        .Then(resource =>
        {
            _resource = resource;
            CheckShow();
        })
        .Catch(error => LogE.Error(
            this, $"Could not load force update data. Resource system returned error: {error.Message}"));

    public void CheckShow()
    {
        if (_resource is not null && Version.Parse(Stage.App.Version) < Version.Parse(_resource.minSupportedVersion))
        {
            showing = true;
        }
    }

    public void OnUpdateClicked()
    {
        if (_resource is not null)
        {
            Stage.App.OpenLink(_resource.downloadUrlAndroid);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        LoadData();
    }
}
