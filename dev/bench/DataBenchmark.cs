/*
 * Times two services in tight loops, each in its own TestGame: reading values from the remote
 * configuration, and spawning and reclaiming a pooled object. Both run their loop once unmeasured,
 * then once for the bytes and once more for the time, so the figures describe the warm state;
 * loading the configuration is timed separately, as a single cold run.
 */
using AssetSystem;
using CloudServicesSystem;
using ConfigSystem;

namespace Corvanta.Bench;

/// <summary>What the core services cost once warm: the pool, and the configuration through all of its layers.</summary>
internal sealed class DataBenchmark : Benchmark
{
    private const int Rounds = 100_000;
    /// <summary>
    /// Six calls make eight reads, since the Vector3 counts as three, one for each of its x, y and
    /// z keys. Change this along with the calls in Read, or the time per read will be wrong.
    /// </summary>
    private const int ReadsPerRound = 8;

    public override void Run()
    {
        MeasureConfig();
        MeasurePool();
    }

    private static void MeasurePool()
    {
        using var game = new TestGame().Load(scene => scene.Stage.Templates.Add("Thing", root => root.Add(new Thing())));
        var owner = new GameObject("Owner");

        Cycle();
        Report("spawn_reclaim_bytes", Allocated(Cycle));
        // Milliseconds become nanoseconds per round: 50 ms over 100,000 rounds is 500 ns. The
        // bytes above are left as the total of all the rounds.
        Report("spawn_reclaim_ns", Milliseconds(Cycle) * 1e6 / Rounds);

        void Cycle()
        {
            for (var round = 0; round < Rounds; round++)
            {
                PoolManager.instance.Reclaim(PoolManager.instance.SpawnAndAttach<Thing>("Thing", owner));
                // A frame runs every tenth round, so the cost of 10,000 game steps is part of both
                // figures.
                if (round % 10 == 0)
                {
                    game.Step();
                }
            }
        }
    }

    private static void MeasureConfig()
    {
        using var game = new TestGame();
        var config = new RemoteConfigManager();
        Report("config_load_ms", Milliseconds(() => game.Stage.Load("Config", scene =>
        {
            scene.Add(new AssetManager()).AddSource(new ResourcesAssetSource(ResourcesAssetSource.GameFolder));
            scene.Add(new CloudServicesManager());
            scene.Add(config);
        })));
        game.Run(0.1);
        config.data.Merge(new()
        {
            strings = { ["bench.color"] = "#8844FF" },
            floats = { ["bench.at.x"] = 1, ["bench.at.y"] = 2, ["bench.at.z"] = 3 },
        });

        Read();
        Report("config_read_bytes", Allocated(Read));
        Report("config_read_ns", Milliseconds(Read) * 1e6 / (Rounds * ReadsPerRound));

        void Read()
        {
            for (var round = 0; round < Rounds; round++)
            {
                config.Int("stamina.defaultStaminaMax", 0);
                config.Float("stamina.defaultRegenerationInterval", 0);
                config.Bool("attribution.enabled", false);
                config.String("feedback.emailTo", "");
                config.Color("bench.color", "");
                config.Vector3("bench.at", default);
            }
        }
    }

    private sealed class Thing : PooledBehavior;
}
