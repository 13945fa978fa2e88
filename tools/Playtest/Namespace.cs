namespace Coilnest.Playtest;
