namespace Orvel.Engine.Animation { }

namespace Orvel.Engine.Assets { }

namespace Orvel.Engine.Audio { }

namespace Orvel.Engine.Injection { }

namespace Orvel.Engine.Maths { }

namespace Orvel.Engine.Messaging { }

namespace Orvel.Engine.Navigation { }

namespace Orvel.Engine.Particles { }

namespace Orvel.Engine.Physics { }

namespace Orvel.Engine.Platform { }

namespace Orvel.Engine.Rendering { }

namespace Orvel.Engine.Scenes { }

namespace Orvel.Engine.Tasks { }

namespace Orvel.Engine.Tweens { }

namespace Orvel.Engine.Ui { }
