using System.Text;

namespace AssetSystem;

/// <summary>The remote asset store: any static web folder. It answers in a later frame.</summary>
/// <param name="urlBase">The folder's address. Without one the store has nothing, and says so at once.</param>
public sealed class WebAssetSource(string? urlBase) : AssetSource
{
    /// <summary>The name of the setting that holds the store's address.</summary>
    public const string AddressSetting = "CORVANTA_ASSETS_URL";

    private const string Reserved = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";

    public override Promise<Asset> Load(string id, string filetype)
    {
        if (string.IsNullOrEmpty(urlBase))
        {
            return Promise<Asset>.Rejected(new AssetException("No remote asset store is set."));
        }

        var url = $"{urlBase.TrimEnd('/')}/{Escape(id)}.{filetype}";
        return filetype == "ogg" ? LoadAudio(id, url) : LoadText(id, url);
    }

    private static string Escape(string id) => string.Concat(Encoding.UTF8.GetBytes(id).Select(code => code switch
    {
        (byte)' ' => "+",
        _ when code is < 0x20 or > 0x7E || Reserved.Contains((char)code) => $"%{code:x2}",
        _ => $"{(char)code}",
    }));

    private static Promise<byte[]> SendRequest(string url)
    {
        var body = new Promise<byte[]>();
        Stage.Current.App.Http.Get(url)
            .Then(body.Resolve)
            .Catch(error => body.Reject(new AssetException($"Error making web request: {error.Message}")));
        return body;
    }

    private Promise<Asset> LoadAudio(string id, string url) =>
        SendRequest(url).Select(body => CreateAsset(id, Stage.Current.Audio.Clips.Load($"{urlBase}/{id}", body)));

    private Promise<Asset> LoadText(string id, string url) =>
        SendRequest(url).Select(body => CreateAsset(id, Encoding.UTF8.GetString(body).TrimStart('\uFEFF')));
}
