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

        /// <summary>Drags the track until something on it is in the middle of the screen, or the track ends.</summary>
        public void ScrollTo(string path)
        {
            var grip = Screen.Size * new Vector2(0.5f, 0.35f);
            for (var last = float.NaN; MathF.Abs(player.OffCentre(path)) > 40 && !(MathF.Abs(player.TrackX - last) < 5);)
            {
                last = player.TrackX;
                player.Drag(grip, grip - Vector2.UnitX * Math.Clamp(player.OffCentre(path), -650, 650));
                player.Wait(0.7f);
            }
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
            player.CheckNear(0, player.OffCentre($"{panel}/Marker/Flag"), 40, "the marker's distance from the middle");
        }
    }
}
