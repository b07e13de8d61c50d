using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Everything that designers write as JSON. Scenes and assets must be registered before it is read.</summary>
public sealed class Catalogues
{
    private const int MostProblemsShown = 5;

    /// <summary>Reads whatever can be read; the reader holds the problems.</summary>
    public Catalogues(DataReader reader)
    {
        Campaign = reader.Read<LevelInfo>("campaign.json");
        FillChapterPictures(Campaign);
        TeamMatches = reader.Read<LevelInfoPVPModeData>("team-matches.json");
        Weapons = reader.Read<WeaponInfo>("weapons.json");
        Props = reader.Read<PropInfo>("props.json");
        Player = reader.Read<PlayerInfo>("pictures.json");

        // Avatars, flags, portraits and map pictures are painted by code wherever the data names none.
        ProfilePictures.Fill(Player);
        Scenes = reader.Read<SceneInfo>("scenes.json");
        Evaluation = reader.Read<EvaluationData>("evaluation.json");
        VerifyPlayable(reader);
    }

    // A chapter that the data gives no picture shows its place.
    private static void FillChapterPictures(LevelInfo campaign)
    {
        foreach (ChapterType chapter in Enum.GetValues<ChapterType>())
        {
            if (!campaign.mapIcons.Exists(icon => icon.type == chapter) && PlacePictures.Chapter(chapter) is { } picture)
            {
                campaign.mapIcons.Add(new MapIconUIData { type = chapter, sprite = picture });
            }
        }
    }

    /// <summary>The levels of both AB groups.</summary>
    public LevelInfo Campaign { get; }

    public LevelInfoPVPModeData TeamMatches { get; }

    public WeaponInfo Weapons { get; }

    public PropInfo Props { get; }

    public PlayerInfo Player { get; }

    public SceneInfo Scenes { get; }

    /// <summary>The weights that rate a level's difficulty, for the tools and level lists that ask.</summary>
    public EvaluationData Evaluation { get; }

    /// <summary>The campaign's levels, then those of the team-match maps.</summary>
    public IEnumerable<LevelSingleData> AllLevels =>
        Campaign.GetAllList().Concat(TeamMatches.pvpMaps.Select(map => map.levelData)).Select(item => item.data);

    /// <exception cref="InvalidDataException">Names the files and fields that are wrong, and why.</exception>
    public static Catalogues Load(string folder)
    {
        var reader = new DataReader(folder);
        var catalogues = new Catalogues(reader);
        return reader.Problems.Count == 0
            ? catalogues
            : throw new InvalidDataException(string.Join('\n', reader.Problems.Take(MostProblemsShown)));
    }

    // Without these the game could not even show a level. The check tool looks much further.
    private void VerifyPlayable(DataReader reader)
    {
        if (reader.Problems.Count == 0 && Campaign.chapters is not [{ items.Count: > 0 }, ..])
        {
            reader.Refuse(reader.PlaceOf(Campaign).Member("chapters"), "The first chapter needs a level.");
        }

        foreach (SceneItemData scene in Scenes.scenes.Where(scene => !Engine.Scenes.Names.Contains(scene.sceneName)))
        {
            string hint = Spelling.Hint(scene.sceneName, Engine.Scenes.Names);
            reader.Refuse(reader.PlaceOf(scene).Member("sceneName"), $"There is no scene '{scene.sceneName}'.{hint}");
        }

        foreach (LevelSingleData level in AllLevels.Where(level => Scenes.GetSceneData(level.scene) == null))
        {
            reader.Refuse(reader.PlaceOf(level).Member("scene"), $"scenes.json has no entry for {level.scene}.");
        }
    }
}
