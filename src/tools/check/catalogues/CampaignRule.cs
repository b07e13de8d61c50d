/*
 * Checks the campaign list against itself: the stored chapter count, the map icons and the order
 * of chapters, then each level's mode and last the scene list for repeated types. Each finding is
 * tied to the record and field at fault.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The chapters stand in the order that the save counts them in.</summary>
internal sealed class CampaignRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        LevelInfo campaign = content.Catalogues.Campaign;
        problems.Require(
            campaign.chapterMax == campaign.chapters.Count, campaign, "chapterMax", "Not the chapter count.");
        problems.RequireDistinct(campaign.mapIcons, "type", icon => icon.type);
        foreach ((int position, LevelChapter chapter) in campaign.chapters.Index())
        {
            // Positions count from 0, so the third chapter must have the type whose number is 2;
            // Muiltplayer is refused even where its number fits.
            bool inPlace = (int)chapter.chapterType == position && chapter.chapterType != ChapterType.Muiltplayer;
            problems.Require(inPlace, chapter, "chapterType", "List Chapter1 to Chapter8 in order, and nothing else.");
        }

        foreach (LevelItem level in campaign.GetAllList())
        {
            problems.Require(level.data.mode != LevelType.PVP, level.data, "mode", "A team match is no campaign level.");
        }

        problems.RequireDistinct(content.Catalogues.Scenes.scenes, "type", scene => scene.type);
    }
}
