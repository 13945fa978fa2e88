namespace Coilnest.Game;
