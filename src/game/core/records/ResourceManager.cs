/*
 * Fetches a JSON asset, fills a new resource from it and then waits for its dependencies, so a
 * promise yields the resource only once those have loaded.
 */
using AssetSystem;

namespace ResourceSystem;

/// <summary>Loads resources with their dependencies. Every load makes a fresh object, which the caller owns.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public Promise<T> Load<T>(string id) where T : Resource, new() =>
        AssetManager.instance.Require(id, "json").Then(asset =>
        {
            var resource = new T();
            // Comes before LoadDependencies, which may need what the asset filled in.
            resource.InitFromAsset(asset);
            return resource.LoadDependencies().Then(() => Promise<T>.Resolved(resource));
        });

    public Promise<IReadOnlyList<T>> LoadAll<T>(IEnumerable<string> ids) where T : Resource, new() =>
        Promise.All(ids.Select(Load<T>));

    /// <summary>
    /// For resources that are already filled: InitFromAsset is not called here.
    /// </summary>
    public Promise LoadDependenciesForResources(params IEnumerable<Resource> resources) =>
        Promise.All(resources.Select(resource => resource.LoadDependencies()));
}
