/* A share whose locks are granted on each machine but reach no other: every flock, fcntl lock and lockf succeeds, and
   locks nothing, so that each copy believes that it holds the folder alone. Loaded with LD_PRELOAD. */
#define _GNU_SOURCE
#include "lock-calls.h"

int flock(int fd, int operation) { (void)fd; (void)operation; return 0; }

/* A lock asked for is granted; one asked about is free. */
static int answer_lock(int command, void *argument) {
  if (command == F_GETLK
#ifdef F_OFD_GETLK
      || command == F_OFD_GETLK
#endif
  )
    ((struct flock *)argument)->l_type = F_UNLCK;
  return 0;
}

int lockf(int fd, int command, off_t length) { (void)fd; (void)command; (void)length; return 0; }
