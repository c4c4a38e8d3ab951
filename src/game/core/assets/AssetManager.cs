namespace AssetSystem;

/// <summary>Finds assets by id, asking its sources in the order they were added. Nothing is cached.</summary>
public sealed class AssetManager : Singleton<AssetManager>
{
    private readonly List<AssetSource> _sources = [];

    public void AddSource(AssetSource source) => _sources.Add(source);

    public Promise<Asset> Require(string id, string filetype)
    {
        if (_sources.Count == 0)
        {
            return Promise<Asset>.Rejected(new AssetException("No sources exist."));
        }

        var found = new Promise<Asset>();
        Ask(0);
        return found;

        void Ask(int index)
        {
            if (index == _sources.Count)
            {
                found.Reject(new AssetException($"Asset with id '{id}' could not be found in sources."));
                return;
            }

            // Inside a handler, a source that throws counts as one that has nothing.
            Promise.Resolved().Then(() => _sources[index].Load(id, filetype)).Then(found.Resolve)
                .Catch(_ => Ask(index + 1));
        }
    }

    public Promise<IReadOnlyList<Asset>> RequireAll(IEnumerable<string> ids, string filetype) =>
        Promise.All(ids.Select(id => Require(id, filetype)));
}
