using Solvo.Game.Match3.Flow;

namespace Solvo.Game.Match3.Panels;

/// <summary>Shows what rides on a level: the life that it cost, its keys, and the prizes of the win event.</summary>
public static class Prizes
{
    public static void ShowStakes(this Grid row, Stakes stakes, string heart, float size)
    {
        row.DestroyChildren();
        Add(heart, 1);
        Add("ui/key", stakes.Keys);
        if (stakes.HasWinEvent)
            Add("ui/event", stakes.Keys);

        void Add(string picture, int count)
        {
            var prize = row.AddBox("prize").Animated(Motion.PopIn.Delayed(0.15f * row.Children.Count));
            prize.AddImage(picture, size).At(-0.14f * size, 0).Animated(Motion.Sway(5).Shifted(0.3f * row.Children.Count));
            prize.AddLabel($"x{count}", Lettering.Outlined(0.46f * size), size).At(0.42f * size, 0.3f * size);
        }
    }
}
