/*
 * Checks how assets are found, first in the built-in folder and then in a web store. A loopback
 * server plays the store and records the requests it receives. Built-in assets are there when the
 * call returns, while those from the store arrive in later frames, so tests use Finish to run the
 * game until the promise is settled. A record can name a clip, which is fetched by a further
 * request.
 */
using System.Net;
using System.Net.Sockets;
using AssetSystem;
using AudioSystem;
using ResourceSystem;

namespace Corvanta.Tests;

public sealed class AssetTests : IDisposable
{
    private const string Record = """{"clip": "clip.far", "volume": 0.5}""";

    private static readonly byte[] Ogg =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "clip.sample.kit2.snare01.ogg"));

    private readonly TestGame _game = new TestGame().Load(_ => { });
    private readonly LoopbackServer _store = new();

    /// <summary>
    /// Field initialisers run before the constructor, so the game has already set up its
    /// AssetManager. Added last, the store is asked only for what the built-in folder lacks.
    /// </summary>
    public AssetTests() => AssetManager.instance.AddSource(new WebAssetSource(_store.Address));

    public void Dispose()
    {
        _game.Dispose();
        _store.Dispose();
    }

    [Fact]
    public void The_built_in_folder_answers_within_the_call_and_the_store_is_not_asked()
    {
        Assert.Equal("ResourcesAssetSource", AssetManager.instance.Require("config.variants", "json").Value.source);
        _game.Settle();
        // Settling first gives a stray request the time to arrive.
        Assert.Empty(_store.Requests);
    }

    [Fact]
    public void A_record_and_its_clip_come_from_the_store_in_a_later_frame()
    {
        // The byte order mark in front must not upset the JSON parser.
        _store.Serve("/far.json", "\uFEFF" + Record);
        _store.Serve("/clip.far.ogg", Ogg);

        var loading = ResourceManager.instance.Load<AudioResource>("far");
        Assert.True(loading.IsPending);
        Finish(loading);

        Assert.Equal((0.5f, "clip.far"), (loading.Value.volume, loading.Value.clip?.Name));
        // Some sample has to be clearly above silence, which shows that the clip was really
        // decoded.
        Assert.Contains(loading.Value.clip?.ReadSamples() ?? [], sample => sample > 0.05f);
    }

    [Theory]
    [InlineData("404", "Asset with id 'far' could not be found in sources.")]
    [InlineData("cut", "Asset with id 'far' could not be found in sources.")]
    [InlineData("not JSON", "'<' is an invalid start of a value")]
    [InlineData("not OGG", "Asset with id 'clip.far' could not be found in sources.")]
    public void A_bad_answer_rejects_the_load_and_logs_nothing(string fault, string error)
    {
        // For "not OGG" the body is the valid record, served a second time as the clip. The record
        // then loads and the error names "clip.far" and not "far".
        var body = System.Text.Encoding.UTF8.GetBytes(fault == "not JSON" ? "<html>" : Record);
        _store.Serve("/far.json", body, status: fault == "404" ? 404 : 200, missingBytes: fault == "cut" ? 9 : 0);
        _store.Serve("/clip.far.ogg", fault == "not OGG" ? body : Ogg);

        Assert.StartsWith(error, Finish(ResourceManager.instance.Load<AudioResource>("far"))?.Message);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_stalled_request_holds_up_no_frame()
    {
        // Connections are accepted by the system, but nobody ever answers. The two seconds of
        // frames must run through regardless, with the load still pending.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        var loading = new WebAssetSource($"http://{silent.LocalEndpoint}").Load("far", "json");
        _game.Run(2);

        Assert.True(loading.IsPending);
    }

    [Theory]
    [InlineData("../test_resource", "/..%2ftest_resource.json")]
    [InlineData("..\\test_resource", "/..%5ctest_resource.json")]
    [InlineData("é ?#", "/%c3%a9+%3f%23.json")]
    public void An_id_never_leaves_the_folder_it_is_looked_for_in(string id, string request)
    {
        Assert.NotNull(Finish(AssetManager.instance.Require(id, "json")));
        // Separators are escaped, so the server sees one file name and no path. The case of the
        // hex digits does not matter. A find in the built-in folder would leave neither an error
        // nor a request.
        Assert.Equal(request, Assert.Single(_store.Requests), ignoreCase: true);
    }

    private Exception? Finish(Promise loading)
    {
        // The empty handler marks a rejection as dealt with, so that it does not end up in the
        // log.
        loading.Catch(_ => { });
        // One round may not be enough, since the request for a clip starts only after its record
        // has been read.
        for (var requests = 0; requests < 3; requests++)
        {
            _game.Settle();
        }

        Assert.False(loading.IsPending);
        return loading.Error;
    }
}
