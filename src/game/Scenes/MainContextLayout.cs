/*
 * Puts the main context, sound and networking components on one node and links them through their
 * fields. The nested Attach calls are arguments and so run first, which puts the parts on the node
 * before the MainContext itself.
 */
namespace Quipstrip.Game;

/// <summary>The composition root and the components that outlive scenes with it.</summary>
static class MainContextLayout
{
    public static MainContext Build(bool boots = true)
    {
        var root = new Node(nameof(MainContext));
        return root.Attach(new MainContext
        {
            Boots = boots,
            _soundManager = root.Attach(new SoundManager
            {
                SfxPlayer = root.Attach(new AudioPlayer()),
                MusicPlayer = root.Attach(new AudioPlayer { Loops = true, Volume = 0.6f }),
            }),
            _networkingClient = root.Attach(new NetworkingClient
            {
                m_serverClient = root.Attach(new QuipstripServerClient { m_autoInitialize = false }),
            }),
        });
    }
}
