namespace Novaquill.Game.Screens.TopBar;

/// <summary>Whom the top bar is serving, which decides what it shows.</summary>
internal enum TopHudState { Menu, Calendar, CalendarWithCat, NormalPuzzle, ChallengePuzzle, Popup, Store }

/// <summary>Where the top bar is drawn: among the screens, where an overlay can cover it, or above them all.</summary>
internal enum TopHudCamera { Main, AboveUi }
