namespace Zandrel;

// TODO(replay): start the time trial at the line.
public class TimeTrialConfig : Component;
