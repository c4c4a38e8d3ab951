using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>Connects a stage's application layer to this machine: its files, calendar, language and browser.</summary>
internal sealed class DesktopApplication : IDisposable
{
    private readonly DataDirectory? _data;
    private readonly bool _keepsPreferences;

    /// <exception cref="LaunchException">Another running copy holds the data folder.</exception>
    public DesktopApplication(Launch launch)
    {
        var named = launch.DataDirectory is not null;
        var path = launch.DataDirectory ?? DataDirectory.DefaultPath("Corvanta");
        _keepsPreferences = launch.Scene == Scenes.Game || (named && launch.Scene is "level" or "map");
        _data = DataDirectory.TryOpen(path);

        // A scene that saves nothing may run beside the game, without a log file.
        if (_data is null && (named || _keepsPreferences))
        {
            throw new LaunchException($"Another copy of Corvanta is using the data folder {path}.");
        }
    }

    public void Serve(Stage stage)
    {
        stage.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                // In one line: an exception's stack is in log.txt.
                Console.Error.WriteLine(entry with { Text = entry.Text.Split('\n')[0].TrimEnd() });
            }
        };
        _data?.Serve(stage, _keepsPreferences);
        stage.App.WallClock = TimeProvider.System;
        stage.App.Settings = Environment.GetEnvironmentVariable;
        stage.App.Language = PreferredLanguage();
        stage.App.LinkOpened += link =>
        {
            if (!SDL_OpenURL(link.AbsoluteUri))
            {
                stage.Log.Error($"Could not open {link.AbsoluteUri}: {SDL_GetError()}");
            }
        };
    }

    public void Dispose() => _data?.Dispose();

    /// <summary>The first of the player's languages that the game speaks.</summary>
    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = null;
        for (var i = 0; i < count && language is null; i++)
        {
            language = PtrToStringUTF8(locales[i]->language) switch
            {
                "en" => "English",
                "es" => "Spanish",
                _ => null,
            };
        }

        SDL_free(locales);
        return language ?? "English";
    }
}
