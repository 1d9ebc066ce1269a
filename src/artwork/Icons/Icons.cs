using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>The full-colour icons. Each is a motif that fills the square from -50 to 50, so others can borrow it.</summary>
static partial class Icons
{
    const float Size = 128;

    public static void AddTo(Gallery gallery)
    {
        Action<Pen>[] motifs =
        [
            Coin, Coins, CoinBag, CoinChest, Xp, SeasonStar, Booster, LeaguePoints, Trophy, Crown, Gift,
            Check, Cross, Lock, Heart, Star, Sparkle, Smiley, Eye, Warning, Promotion, Demotion, Hand,
            Gavel, Calendar, Clock, Shop, Decks, SeasonPass, Leagues, Card, RedCard, Avatar,
            Settings, Video, NoConnection, Wrench, Download, Mail, Controller, Sound, Music, Haptics, Pencil,
        ];
        foreach (var motif in motifs)
            gallery.Add($"Icons/{motif.Method.Name}", Square(motif));

        // Notifications ask for their icon by this name.
        gallery.Add("Icons/icon_small", Square(Gift));
    }

    public static Picture Square(Action<Pen> motif) =>
        Pen.Picture(Size, Size, Size * 0.055f, pen => pen.Place(motif, Size / 2, Size / 2, Size / 100));
}
