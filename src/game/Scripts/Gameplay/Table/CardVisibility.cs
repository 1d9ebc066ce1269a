/*
 * Says which face of a card shows, if either does.
 */
namespace Gameplay;

enum CardVisibility { Front, Back, Hidden }
