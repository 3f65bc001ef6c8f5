using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Ways about the arena track. Panel 0 is the tutorial arena, so an arena's panel has its number.</summary>
internal static class TrackSteps
{
    public const string Entrance = "UpPanel/ArenaButton";

    public static string Point(int arena, int position) => $"Arenas/Panel {arena}/Reward {position}";

    public static Action<Profile> Rated(uint rating, uint? best = null) =>
        profile => (profile.Rating, profile.BestRating) = (rating, best ?? rating);

    extension(Player player)
    {
        public float TrackX => player.Find("Arenas/Panels").Rect.AnchoredPosition.X;

        public void OpenTrack()
        {
            player.Click(Entrance);
            player.Wait(2);
        }

        /// <summary>
        /// Drags the track until something on it is in the middle of the screen, the track ends, or the thing is in view
        /// as near the middle as the track, which rests on whole arenas, lets it come.
        /// </summary>
        public void ScrollTo(string path)
        {
            var grip = Screen.Size * new Vector2(0.5f, 0.35f);
            var nearest = float.PositiveInfinity;
            for (var last = float.NaN; MathF.Abs(player.OffCentre(path)) > 40 && !(MathF.Abs(player.TrackX - last) < 5);)
            {
                var off = MathF.Abs(player.OffCentre(path));
                if (off > nearest - 5 && player.Find(path).Rect.ScreenBounds is var area && area.Min.X >= 0
                    && area.Max.X <= Screen.Size.X)
                {
                    break;
                }

                (last, nearest) = (player.TrackX, MathF.Min(nearest, off));
                player.Drag(grip, grip - Vector2.UnitX * Math.Clamp(player.OffCentre(path), -650, 650));
                player.Wait(0.7f);
            }
        }

        /// <summary>Checks that the track has come to rest with the screen inside one arena, no neighbour showing.</summary>
        public void RestsOnOneArena()
        {
            player.Wait(1.5f);
            player.ShowsOneArena();
        }

        public void ShowsOneArena()
        {
            var shown = player.Find("Arenas/Panels").Children
                .Where(panel => panel.Rect.ScreenBounds is var area && area.Max.X > 1 && area.Min.X < Screen.Size.X - 1);
            player.CheckEqual(1, shown.Count(), "the arenas in view");
        }

        public float OffCentre(string path) => player.PlaceOf(path).X - Screen.Size.X / 2;

        public bool IsGrey(string path) => player.Find(path).Require<Image>().Material is { Kind: MaterialKind.GreyScale };

        /// <summary>Checks that the marker reads a rating and stands, with the fill's end, so far between two points.</summary>
        public void SeesMarker(int arena, uint rating, string after, string before, float share)
        {
            var panel = $"Arenas/Panel {arena}";
            var expected = Maths.Lerp(player.PlaceOf($"{panel}/{after}").X, player.PlaceOf($"{panel}/{before}").X, share);
            player.Reads($"{panel}/Marker/Flag/Rating", rating.ToString());
            player.CheckNear(expected, player.PlaceOf($"{panel}/Marker/Flag").X, 3, "the marker");
            player.CheckNear(expected, player.Find($"{panel}/Slider/Fill").Rect.ScreenBounds.Max.X, 24, "the fill's end");

            // The marker stands in the middle, unless that would bring in the next or the last arena.
            var (off, area) = (player.OffCentre($"{panel}/Marker/Flag"), player.Find(panel).Rect.ScreenBounds);
            var edge = off > 0 ? area.Max.X - Screen.Size.X : -area.Min.X;
            player.Check(MathF.Abs(off) <= 40 || edge is >= 0 and <= 30, $"the marker in the middle, or the arena's end at the screen's edge");
            player.ShowsOneArena();
        }
    }
}
