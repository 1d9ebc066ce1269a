namespace Utils;

/// <summary>What a reward's image stands for; <see cref="Other"/> is a deck.</summary>
enum PackType { None, Classic, Big, Other }
