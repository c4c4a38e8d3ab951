/*
 * Fills the heading of a level's panel: name, artist and stars. Waking runs ApplyConfig, which
 * loads the default artist and the star colours that the later steps use. Initialize then takes
 * the planet, writes the texts and calls InitFromUserInfo, which leaves the stars coloured but
 * unlit. A derived panel lights them through starProgress.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>The base of the start and end panels.</summary>
public abstract class LevelUI(LevelHeader header) : Behavior
{
    private string _defaultArtistName = "";

    public PathPlanetResource planetResource { get; private set; } = new();

    public string levelName
    {
        get => header.titleText.Text;
        set => header.titleText.Text = value;
    }

    public string artistName
    {
        get;
        // The field keeps the bare name while the label shows it inside the translated phrase, so
        // reading the property gives the name alone.
        set => header.subTitleText.Text = Format(Stage.Translations["Level_ByArtist"], field = value);
    } = "";

    /// <summary>The stars that are lit. One that is partly lit is faint and still growing.</summary>
    public float starProgress
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < header.stars.Length; i++)
            {
                // Each star covers one unit of the value. At 2.25 the first two have alpha 1 and
                // scale 1, the third has alpha 0.25 and scale 1.6, and the rest have alpha 0 and
                // scale 1.8.
                var lit = header.stars[i].Alpha = Maths.Clamp01(value - i);
                header.stars[i].Transform.LocalScale = new(Maths.Lerp(1.8f, 1, lit));
            }
        }
    }

    protected Color gameOverOnColor { get; private set; }

    protected Color gameOverOffColor { get; private set; }

    public virtual void Initialize(PathPlanetResource planetResource)
    {
        this.planetResource = planetResource;
        (levelName, artistName) = (planetResource.name, _defaultArtistName);
        InitFromUserInfo();
    }

    /// <summary>Colours the stars from the level's stored record, with none of them lit.</summary>
    public virtual LevelUserData InitFromUserInfo()
    {
        var record = LevelUserData.Get(planetResource.id);
        foreach (var (index, star) in header.stars.Index())
        {
            // With 2 such stars in the record, indexes 0 and 1 take the on colour and the others
            // the off colour.
            star.Color = index < record.gameOverStarsEarned ? gameOverOnColor : gameOverOffColor;
            star.GlowColor = star.Color.Faded(0.6f);
        }

        starProgress = 0;
        return record;
    }

    /// <summary>
    /// The invariant culture keeps numbers looking alike whatever the system's regional settings.
    /// </summary>
    protected static string Format(string template, object value) =>
        string.Format(CultureInfo.InvariantCulture, template, value);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _defaultArtistName = Config.String("levelMenu.defaultArtistName", "MORVELL");
        gameOverOnColor = Config.Color("level.gameOverOn.color", "#F4D03F");
        gameOverOffColor = Config.Color("level.gameOverOff.color", "#49CAFF");
    }
}
