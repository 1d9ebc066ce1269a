/*
 * Creates one instance of each character for everyone to share, so a character must keep nothing
 * that belongs to a single drawing; the field's name is the one that counts for scripts, which is
 * why Bloke answers to keith.
 */
namespace Quipstrip.Artwork;

/// <summary>The cast. A script calls each by its name in lower case.</summary>
public static class Characters
{
    public static readonly Character Goose = new Goose();
    public static readonly Character Frog = new Frog();
    public static readonly Character Bear = new Bear();
    public static readonly Character Pig = new Pig();
    public static readonly Character Cat = new Cat();
    public static readonly Character Rabbit = new Rabbit();
    public static readonly Character Raccoon = new Raccoon();
    public static readonly Character Owl = new Owl();
    public static readonly Character Gosling = new Gosling();
    public static readonly Character Keith = new Bloke();
    public static readonly Character Pickle = new Pickle();
}
