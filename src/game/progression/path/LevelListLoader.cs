using AssetSystem;
using ResourceSystem;

namespace Corvanta;

/// <summary>Fetches the list of levels: from the configuration when that holds one, and otherwise from a record.</summary>
/// <param name="build">Replaces the path's nodes with those of a list.</param>
internal sealed class LevelListLoader(DorarizPathManager path, Action<DorarizPathResource> build)
{
    private string? _lastResourceJsonString;
    private Promise<DorarizPathResource>? _loading;

    /// <param name="resourceJsonString">The configuration's list, or nothing. The same one again changes nothing.</param>
    public void CheckReloadNodes(string resourceJsonString)
    {
        if (resourceJsonString == _lastResourceJsonString)
        {
            return;
        }

        _lastResourceJsonString = resourceJsonString;
        if (resourceJsonString.Length == 0)
        {
            LogE.Log(path, "JSON string not specified, loading levels from json file.");
            LoadRecord(path.resourceId);
        }
        else
        {
            LogE.Log(path, "Loading levels from JSON string.");
            LoadText(resourceJsonString);
        }
    }

    /// <summary>The path is empty until the record arrives, and stays so if it does not.</summary>
    public void LoadRecord(string id)
    {
        path.RemoveAllNodes();
        var loading = _loading = ResourceManager.instance.Load<DorarizPathResource>(id);
        loading
            .Then(list =>
            {
                // Another list may have been chosen while this one came from the store.
                if (loading == _loading)
                {
                    build(list);
                }
            })
            .Catch(error => LogE.Error(
                path, $"Could not load Rureduv path data from {id}. Resource system returned error: {error.Message}"));
    }

    private void LoadText(string json)
    {
        try
        {
            var list = new DorarizPathResource();
            list.InitFromAsset(new Asset("path.dorariz", json, "json-string"));
            _loading = null;
            build(list);
        }
        catch (Exception error)
        {
            LogE.Error(path, "Couldn't load from JSON string.");
            LogE.Error(path, error.Message);
            LogE.Log(path, "Loading levels from JSON file.");
            LoadRecord(path.resourceId);
        }
    }
}
