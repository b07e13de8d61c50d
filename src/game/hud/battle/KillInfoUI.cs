/*
 * Keeps the feed within maxKillInfoCount while taking its lines from a pool. ShowKillInfo releases
 * the oldest line when the feed is full, then adds the new one at the end. A line's release, early
 * or timed, comes back through OnItemRelease, which keeps activeItems and activeCount in step.
 */
namespace QuickVolley.Rules;

/// <summary>The kill feed: up to four short lines of who killed whom, oldest first.</summary>
public sealed class KillInfoUI : Component
{
    public Template? killItemTemplate;
    public Node? killItemContainer;
    public int maxKillInfoCount = 4;
    public List<Node> activeItems = [];
    public int activeCount;
    public bool isActive;

    public void SetActive(bool able)
    {
        isActive = able;
        // Walks a copy, because Release leads to OnItemRelease, which removes the line from
        // activeItems.
        foreach (Node item in activeItems.ToArray())
        {
            item.Get<KillInfoItem>()?.Release();
        }

        activeItems.Clear();
        activeCount = 0;
    }

    public void ShowKillInfo(bool isTDead, string killer, string killed, bool headShot, Sprite? icon)
    {
        if (!isActive || killItemTemplate == null)
        {
            return;
        }

        if (activeCount >= maxKillInfoCount && activeItems.Count > 0)
        {
            activeItems[0].Get<KillInfoItem>()?.Release();
        }

        Node line = PoolManager.SpawnObject(killItemTemplate);
        line.SetParent(killItemContainer, keepWorldPose: false);
        line.MoveToLastSibling();
        KillInfoItem item = line.Require<KillInfoItem>();
        item.onRelease = OnItemRelease;
        if (!activeItems.Contains(line))
        {
            activeItems.Add(line);
            activeCount++;
        }

        item.SetData(isTDead, killer, killed, headShot, icon);
    }

    private void OnItemRelease(Node line)
    {
        // Only a listed line lowers the count, but the node goes back to the pool either way.
        if (activeItems.Remove(line))
        {
            activeCount--;
        }

        PoolManager.ReleaseObject(line);
    }
}
