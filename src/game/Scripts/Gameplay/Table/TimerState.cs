/*
 * Only Confirm and Next enable the button; TimeLeft puts the seconds in its label.
 */
namespace Gameplay;

enum TimerState { Confirm, Next, WaitingWithTime, TimeLeft }
